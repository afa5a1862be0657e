using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;
using ShapeKind = Wavebreak.Engine.Animation.ShapeKind;

namespace Wavebreak.ArtGallery;

/// <summary>Turns a posed skeleton's slots into draw-list polygons, for looking at the rigs.</summary>
internal static class RigPainter
{
    public static void Paint(DrawList list, Skeleton skeleton, Vector2 feet, float pixelsPerUnit)
    {
        skeleton.UpdateWorldTransform();
        var toScreen = Matrix3x2.CreateScale(pixelsPerUnit) * Matrix3x2.CreateTranslation(feet);
        Span<Vector2> pts = stackalloc Vector2[64];
        foreach (var slot in skeleton.Slots)
        {
            if (slot.Attachment is not { } shape) continue;
            var m = shape.LocalTransform * slot.Bone.World * toScreen;
            var tint = skeleton.Color * slot.Color;
            var fill = tint * shape.Fill;
            var outline = tint * shape.Outline;
            var width = shape.OutlineWidth * pixelsPerUnit;
            var n = Outline(shape, pts);
            if (shape.Kind == ShapeKind.Line)
            {
                list.Line(Vector2.Transform(shape.Points[0], m), Vector2.Transform(shape.Points[1], m), shape.Size.Y * pixelsPerUnit, fill);
                continue;
            }
            for (var i = 0; i < n; i++) pts[i] = Vector2.Transform(pts[i], m);
            list.Polygon(pts[..n], fill, outline, width);
        }
    }

    private static int Outline(ShapeAttachment s, Span<Vector2> into)
    {
        var hw = s.Size.X / 2f;
        var hh = s.Size.Y / 2f;
        switch (s.Kind)
        {
            case ShapeKind.Polygon:
                for (var i = 0; i < s.Points.Count; i++) into[i] = s.Points[i];
                return s.Points.Count;
            case ShapeKind.Circle or ShapeKind.Ellipse:
                for (var i = 0; i < 32; i++) into[i] = new Vector2(MathF.Cos(i * MathF.Tau / 32) * hw, MathF.Sin(i * MathF.Tau / 32) * hh);
                return 32;
            case ShapeKind.Capsule:
                return Rounded(into, hw, hh, MathF.Min(hw, hh));
            case ShapeKind.RoundedRectangle:
                return Rounded(into, hw, hh, MathF.Min(s.CornerRadius, MathF.Min(hw, hh)));
            default:
                into[0] = new(-hw, -hh);
                into[1] = new(hw, -hh);
                into[2] = new(hw, hh);
                into[3] = new(-hw, hh);
                return 4;
        }
    }

    private static int Rounded(Span<Vector2> into, float hw, float hh, float r)
    {
        Span<Vector2> centres = [new(hw - r, hh - r), new(-hw + r, hh - r), new(-hw + r, -hh + r), new(hw - r, -hh + r)];
        var n = 0;
        for (var c = 0; c < 4; c++)
        {
            for (var k = 0; k <= 7; k++)
            {
                var a = (c + k / 7f) * MathF.PI / 2f;
                into[n++] = centres[c] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            }
        }
        return n;
    }
}
