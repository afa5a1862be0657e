using System.Numerics;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// A frame's drawing as primitive commands in screen pixels (origin bottom left, y up), drawn in order.
/// Buffers grow to the busiest frame seen and are reused, so steady frames allocate nothing.
/// </summary>
public sealed partial class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    private Vector2[] _points = new Vector2[256];
    private int _count;
    private int _pointCount;
    private int _clipDepth;
    private int _transformDepth;

    /// <summary>What the screen is cleared to before the list is drawn.</summary>
    public Color Background { get; set; } = Color.black;

    public int Count => _count;

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, _count);

    public ref readonly DrawCommand this[int index] => ref _commands[index];

    /// <summary>The points of a polygon command.</summary>
    public ReadOnlySpan<Vector2> PointsOf(in DrawCommand command) => _points.AsSpan(command.Start, command.Count);

    public void Clear()
    {
        _count = 0;
        _pointCount = 0;
        _clipDepth = 0;
        _transformDepth = 0;
        _layerDepth = 0;
        _cutoutDepth = 0;
    }

    /// <summary>Clips what follows to the rectangle, inside any clip already pushed.</summary>
    public void PushClip(RectF rect)
    {
        ref var c = ref Add(DrawCommandKind.PushClip);
        c.Rect = rect;
        _clipDepth++;
    }

    public void PopClip()
    {
        if (_clipDepth == 0) throw new InvalidOperationException("No clip to pop");
        _clipDepth--;
        Add(DrawCommandKind.PopClip);
    }

    /// <summary>Changes the colours of what follows (the "Grayscale" preset), until the matching pop.</summary>
    public void PushColorTransform(ColorTransform transform)
    {
        ref var c = ref Add(DrawCommandKind.PushColorTransform);
        c.Transform = transform;
        _transformDepth++;
    }

    public void PopColorTransform()
    {
        if (_transformDepth == 0) throw new InvalidOperationException("No colour transform to pop");
        _transformDepth--;
        Add(DrawCommandKind.PopColorTransform);
    }

    private ref DrawCommand Add(DrawCommandKind kind)
    {
        if (_count == _commands.Length) Array.Resize(ref _commands, _count * 2);
        ref var c = ref _commands[_count++];
        c = default;
        c.Kind = kind;
        return ref c;
    }

    private int AddPoints(ReadOnlySpan<Vector2> points)
    {
        var start = _pointCount;
        if (_pointCount + points.Length > _points.Length)
        {
            Array.Resize(ref _points, Math.Max(_points.Length * 2, _pointCount + points.Length));
        }
        points.CopyTo(_points.AsSpan(_pointCount));
        _pointCount += points.Length;
        return start;
    }
}
