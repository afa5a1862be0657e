using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>Where a transform's origin lands on screen, with its turn about z and its scale: enough for flat UI.</summary>
internal readonly struct UIPose
{
    public readonly Vector2 Position;
    public readonly Vector2 Scale;
    public readonly float Angle;
    private readonly float _cos;
    private readonly float _sin;

    public UIPose(Vector2 position, float angle, Vector2 scale)
    {
        Position = position;
        Angle = angle;
        Scale = scale;
        (_sin, _cos) = angle == 0f ? (0f, 1f) : MathF.SinCos(angle);
    }

    public static UIPose Identity => new(Vector2.Zero, 0f, Vector2.One);

    public bool IsZeroScale => Scale.X == 0f || Scale.Y == 0f;

    public UIPose Then(Transform child)
    {
        var lp = child.localPosition;
        var ls = child.localScale;
        var q = child.localRotation;
        var angle = q.Z == 0f ? 0f : 2f * MathF.Atan2(q.Z, q.W);
        return new UIPose(Apply(new Vector2(lp.X, lp.Y)), Angle + angle, Scale * new Vector2(ls.X, ls.Y));
    }

    /// <summary>A point of this transform's own space on screen.</summary>
    public Vector2 Apply(Vector2 local)
    {
        var s = local * Scale;
        return Position + new Vector2(s.X * _cos - s.Y * _sin, s.X * _sin + s.Y * _cos);
    }

    /// <summary>A screen point in this transform's own space; false at zero scale.</summary>
    public bool TryInverse(Vector2 screen, out Vector2 local)
    {
        local = default;
        if (IsZeroScale) return false;
        var d = screen - Position;
        var r = new Vector2(d.X * _cos + d.Y * _sin, -d.X * _sin + d.Y * _cos);
        local = r / Scale;
        return true;
    }

    /// <summary>A local rect on screen before rotation, normalised to a positive size.</summary>
    public RectF Unrotated(RectF local)
    {
        var x0 = Position.X + local.xMin * Scale.X;
        var x1 = Position.X + local.xMax * Scale.X;
        var y0 = Position.Y + local.yMin * Scale.Y;
        var y1 = Position.Y + local.yMax * Scale.Y;
        return RectF.MinMax(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1));
    }

    /// <summary>The screen-aligned box around a local rect, rotation included.</summary>
    public RectF Bounds(RectF local)
    {
        if (Angle == 0f) return Unrotated(local);
        var a = Apply(local.min);
        var b = Apply(new Vector2(local.xMin, local.yMax));
        var c = Apply(local.max);
        var d = Apply(new Vector2(local.xMax, local.yMin));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return RectF.MinMax(min.X, min.Y, max.X, max.Y);
    }

    public float RotationDegrees => Angle * (180f / MathF.PI);

    /// <summary>The pose of a transform's origin, walked up from its root.</summary>
    public static UIPose Of(Transform? t) => t is null ? Identity : Of(t.parent).Then(t);
}
