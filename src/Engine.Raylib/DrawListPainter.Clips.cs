using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Clips: shapes and cached text are cut to the innermost clip as they go into the batch; the GPU's scissor,
/// which flushes the batch at every change, is turned on only for what cannot be cut (text drawn straight from
/// the fonts, layers, turned sprites) and off again at the next change of clip.
/// </summary>
public sealed partial class DrawListPainter
{
    private bool _scissorOn;
    private int _turnDepth;

    private void PushClip(RectF rect)
    {
        var top = FlipRect(rect);
        if (_clips.Count > 0)
        {
            var outer = _clips[^1];
            top = RectF.MinMax(MathF.Max(top.xMin, outer.xMin), MathF.Max(top.yMin, outer.yMin), MathF.Min(top.xMax, outer.xMax), MathF.Min(top.yMax, outer.yMax));
        }
        _clips.Add(top);
        UpdateClip();
    }

    private void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.RemoveAt(_clips.Count - 1);
        UpdateClip();
    }

    /// <summary>For drawing that cannot be cut: the scissor takes the innermost clip, if there is one.</summary>
    private void RequireScissor()
    {
        if (_clips.Count == 0 || _scissorOn) return;
        ApplyClip(_clips[^1]);
        _scissorOn = true;
    }

    /// <summary>Inside a turned sprite the batch turns vertices after they are cut, so there only the scissor clips.</summary>
    private void Turn(int by)
    {
        _turnDepth += by;
        if (_clips.Count > 0) UpdateClip();
    }

    private void UpdateClip()
    {
        _cutting = false;
        if (_clips.Count == 0 || _turnDepth > 0)
        {
            if (_clips.Count > 0)
            {
                ApplyClip(_clips[^1]);
                _scissorOn = true;
            }
            else if (_scissorOn)
            {
                Rl.EndScissorMode();
                _scissorOn = false;
            }
            return;
        }
        if (_scissorOn)
        {
            Rl.EndScissorMode();
            _scissorOn = false;
        }
        _cutting = true;
        _cut = _clips[^1];
    }

    private void ApplyClip(RectF r)
    {
        var x = (int)MathF.Floor(r.x) + ScissorX;
        var y = (int)MathF.Floor(r.y);
        var w = Math.Max(0, (int)MathF.Ceiling(r.xMax) + ScissorX - x);
        var h = Math.Max(0, (int)MathF.Ceiling(r.yMax) - y);
        Rl.BeginScissorMode(x, y, w, h);
    }
}
