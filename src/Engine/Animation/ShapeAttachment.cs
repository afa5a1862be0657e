using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// The shape a slot shows: plain data that the backend draws. It is centred on <see cref="Offset"/> and
/// turned by <see cref="Rotation"/> in its bone's space; a polygon's corners and a line's ends are in the
/// shape's own space.
/// </summary>
public sealed record ShapeAttachment
{
    private ShapeAttachment(AttachmentShape kind, Vector2 size, Vector2[] points)
    {
        if (!float.IsFinite(size.X) || !float.IsFinite(size.Y) || size.X < 0 || size.Y < 0)
            throw new ArgumentOutOfRangeException(nameof(size), size, "A shape's size is finite and not negative");
        Kind = kind;
        Size = size;
        Points = points;
    }

    public AttachmentShape Kind { get; }

    /// <summary>Width and height; a line's thickness is its height.</summary>
    public Vector2 Size { get; }

    public IReadOnlyList<Vector2> Points { get; }

    public float CornerRadius { get; init; }

    public Color Fill { get; init; } = Color.white;

    public Color Outline { get; init; } = Color.clear;

    public float OutlineWidth { get; init; }

    public Vector2 Offset { get; init; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }

    /// <summary>From the shape's space to its bone's.</summary>
    public Matrix3x2 LocalTransform => Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(Offset);

    public static ShapeAttachment Rectangle(float width, float height) => new(AttachmentShape.Rectangle, new Vector2(width, height), []);

    public static ShapeAttachment RoundedRectangle(float width, float height, float cornerRadius) =>
        new(AttachmentShape.RoundedRectangle, new Vector2(width, height), []) { CornerRadius = cornerRadius };

    public static ShapeAttachment Circle(float radius) => new(AttachmentShape.Circle, new Vector2(radius * 2), []);

    public static ShapeAttachment Ellipse(float width, float height) => new(AttachmentShape.Ellipse, new Vector2(width, height), []);

    /// <summary>A stadium: a rectangle whose short ends are half circles.</summary>
    public static ShapeAttachment Capsule(float width, float height) => new(AttachmentShape.Capsule, new Vector2(width, height), []);

    public static ShapeAttachment Polygon(params Vector2[] corners)
    {
        if (corners.Length < 3) throw new ArgumentException("A polygon needs at least three corners", nameof(corners));
        return new ShapeAttachment(AttachmentShape.Polygon, Bounds(corners), (Vector2[])corners.Clone());
    }

    public static ShapeAttachment Line(Vector2 from, Vector2 to, float thickness) =>
        new(AttachmentShape.Line, new Vector2(Vector2.Distance(from, to), thickness), [from, to]);

    private static Vector2 Bounds(Vector2[] points)
    {
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return max - min;
    }
}
