using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// The world's drawing: keeps the live cameras and renderers and, when the host draws, builds the frame's
/// world draw list through the main camera, back to front.
/// </summary>
public sealed class RenderModule(EngineHost host) : EngineModule(host)
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];
    private SortKey[] _keys = new SortKey[64];
    private long _sequence;

    public override int Order => 1000;

    /// <summary>The last built frame: the world back to front, then the layers in order.</summary>
    public DrawList Frame { get; } = new();

    /// <summary>Drawn over the world in order, each after the one before.</summary>
    public List<IDrawLayer> Layers { get; } = [];

    /// <summary>Draws sprites by name; the game's art catalogue replaces the placeholders.</summary>
    public ISpriteArt Art { get; set; } = PlaceholderSpriteArt.Instance;

    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i].gameObject.tag == Camera.MainCameraTag) return _cameras[i];
            }
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    public override void OnDraw() => BuildFrame();

    /// <summary>Builds the frame's draw list now (the host does it each frame when it draws).</summary>
    public DrawList BuildFrame()
    {
        var list = Frame;
        list.Clear();
        BuildWorld(list);
        for (var i = 0; i < Layers.Count; i++)
        {
            try
            {
                Layers[i].Build(list);
            }
            catch (Exception e)
            {
                Logging.Log.Exception(e);
            }
        }
        return list;
    }

    private void BuildWorld(DrawList list)
    {
        var camera = MainCamera;
        if (camera is null)
        {
            list.Background = Color.black;
            return;
        }
        list.Background = camera.backgroundColor;
        var n = CollectVisible(camera);
        var keys = _keys.AsSpan(0, n);
        keys.Sort(BackToFront);
        for (var i = 0; i < n; i++)
        {
            ref readonly var k = ref keys[i];
            var r = _renderers[k.Index];
            try
            {
                r.Draw(Context(camera, r, k.Screen), list);
            }
            catch (Exception e)
            {
                Logging.Log.Exception(e);
            }
        }
    }

    internal void AddCamera(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    internal void AddRenderer(Renderer renderer)
    {
        if (renderer.Slot >= 0) return;
        renderer.Slot = _renderers.Count;
        renderer.Sequence = _sequence++;
        _renderers.Add(renderer);
    }

    internal void RemoveRenderer(Renderer renderer)
    {
        var i = renderer.Slot;
        if (i < 0) return;
        // Swap-remove keeps removal cheap; the sequence number keeps ties in a stable order anyway.
        var last = _renderers.Count - 1;
        _renderers[i] = _renderers[last];
        _renderers[i].Slot = i;
        _renderers.RemoveAt(last);
        renderer.Slot = -1;
    }

    private int CollectVisible(Camera camera)
    {
        if (_keys.Length < _renderers.Count) _keys = new SortKey[Math.Max(_renderers.Count, _keys.Length * 2)];
        var n = 0;
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            var screen = camera.WorldToScreenPoint(r.transform.position);
            if (screen.Z < camera.nearClipPlane || screen.Z > camera.farClipPlane) continue;
            _keys[n++] = new SortKey(screen.Z, r.sortingOrder, r.Sequence, i, screen);
        }
        return n;
    }

    private static RenderContext Context(Camera camera, Renderer r, Vector3 screen)
    {
        var t = r.transform;
        var inverse = Quaternion.Inverse(camera.transform.rotation);
        var right = Vector3.Transform(t.right, inverse);
        var roll = MathF.Atan2(right.Y, right.X);
        var scale = t.lossyScale;
        return new RenderContext(camera, screen, camera.PixelsPerUnitAt(screen.Z), new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)), roll,
            r.flipX ^ (scale.X < 0), r.flipY ^ (scale.Y < 0));
    }

    private readonly record struct SortKey(float Depth, int Order, long Sequence, int Index, Vector3 Screen);

    // Farther first; at one depth the lower sorting order first; then the order they came in. Cached, so
    // sorting a frame allocates no delegate.
    private static readonly Comparison<SortKey> BackToFront = static (a, b) =>
    {
        var c = b.Depth.CompareTo(a.Depth);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };
}
