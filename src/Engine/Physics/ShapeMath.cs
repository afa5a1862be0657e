/*
 * Computes distances and first contacts in the plane for circles, capsules and boxes, without
 * keeping state. Cast handles a start that already overlaps through Distance, then hands over to
 * Circle, Capsule or Box. Capsule and Box split their grown outline into straight parts and
 * circles, and keep the smallest distance found. The helpers count on a unit direction and on Cast
 * having ruled out an overlapping start.
 */
using System.Numerics;

namespace Wavebreak.Engine.Physics;

/// <summary>
/// Exact ray and swept-circle tests against collider outlines. A sweep of radius R is a ray against the
/// outline grown by R; a start inside the grown outline is a hit at distance 0.
/// </summary>
internal static class ShapeMath
{
    /// <summary>Signed distance from a point to the outline (negative inside).</summary>
    public static float Distance(in WorldShape s, Vector2 p)
    {
        switch (s.Kind)
        {
            case ColliderShapeKind.Circle:
                return Vector2.Distance(p, s.Center) - s.Radius;
            case ColliderShapeKind.Capsule:
                return Vector2.Distance(p, ClosestOnSegment(s, p)) - s.Radius;
            default:
                var local = ToLocal(s, p);
                // Per axis, how far the point lies beyond the faces. With half extents (2, 1),
                // local point (5, 5) gives (3, 4) and a distance of 5; local point (1, 0) gives
                // (-1, -1) and a distance of -1.
                var q = Vector2.Abs(local) - s.HalfExtents;
                var outside = Vector2.Max(q, Vector2.Zero).Length();
                return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f);
        }
    }

    /// <summary>
    /// Where a circle of radius <paramref name="radius"/> moving from <paramref name="origin"/> along the unit
    /// <paramref name="direction"/> first touches the outline, within <paramref name="maxDistance"/>.
    /// </summary>
    public static bool Cast(in WorldShape s, Vector2 origin, Vector2 direction, float maxDistance, float radius,
        out float distance, out Vector2 point, out Vector2 normal)
    {
        // Touching counts as overlap. This must come before the shape tests, which look for an
        // entry from outside.
        if (Distance(s, origin) <= radius)
        {
            distance = 0f;
            point = origin;
            normal = -direction;
            return true;
        }

        var found = s.Kind switch
        {
            ColliderShapeKind.Circle => Circle(s.Center, s.Radius + radius, origin, direction, out distance, out normal),
            ColliderShapeKind.Capsule => Capsule(s, radius, origin, direction, out distance, out normal),
            _ => Box(s, radius, origin, direction, out distance, out normal),
        };
        // The shape tests know no limit, so a contact past maxDistance is turned into a miss here.
        if (!found || distance > maxDistance)
        {
            distance = 0f;
            point = normal = Vector2.Zero;
            return false;
        }
        // The circle's centre at contact, moved back by its radius against the normal, lands on
        // the ungrown outline.
        point = origin + direction * distance - normal * radius;
        return true;
    }

    private static bool Circle(Vector2 center, float r, Vector2 o, Vector2 d, out float t, out Vector2 normal)
    {
        t = 0f;
        normal = Vector2.Zero;
        var m = o - center;
        // With d of unit length, the crossings solve t² + 2bt + c = 0. For r = 1 at the origin, o
        // = (-5, 0) and d = (1, 0): b = -5, c = 24, disc = 1, so t = 4.
        var b = Vector2.Dot(m, d);
        var c = Vector2.Dot(m, m) - r * r;
        // Starting outside and moving away, the ray can only have crossed the circle behind its
        // start.
        if (c > 0f && b > 0f) return false;
        var disc = b * b - c;
        if (disc < 0f) return false;
        // The smaller root is the entry; it is negative for a start inside, which the clamp turns
        // into 0.
        t = MathF.Max(0f, -b - MathF.Sqrt(disc));
        normal = Vector2.Normalize(o + d * t - center);
        return true;
    }

    private static bool Capsule(in WorldShape s, float grow, Vector2 o, Vector2 d, out float t, out Vector2 normal)
    {
        var r = s.Radius + grow;
        var h = s.HalfExtents.Y;
        var best = float.PositiveInfinity;
        normal = Vector2.Zero;
        // The two round ends, centred h above and below the middle along the capsule's axis.
        if (Circle(s.Center + s.Up * h, r, o, d, out var tc, out var nc) && tc < best) (best, normal) = (tc, nc);
        if (Circle(s.Center - s.Up * h, r, o, d, out tc, out nc) && tc < best) (best, normal) = (tc, nc);

        // The straight sides: lines at ±r across the segment's axis.
        var right = s.Right;
        var across = Vector2.Dot(o - s.Center, right);
        var speed = Vector2.Dot(d, right);
        // A ray parallel to the axis cannot cross a side line, and would divide by zero.
        if (speed != 0f)
        {
            // Only the side facing the start can be entered first: across = 3, speed = -1 and r =
            // 1 give side = 1 and ts = 2.
            var side = across > 0f ? 1f : -1f;
            var ts = (side * r - across) / speed;
            if (ts >= 0f && ts < best)
            {
                var along = Vector2.Dot(o + d * ts - s.Center, s.Up);
                // Past the ends of the segment the side lines are not part of the outline; the end
                // circles cover that region.
                if (MathF.Abs(along) <= h) (best, normal) = (ts, right * side);
            }
        }
        t = best;
        return !float.IsPositiveInfinity(best);
    }

    private static bool Box(in WorldShape s, float grow, Vector2 o, Vector2 d, out float t, out Vector2 normal)
    {
        // Working in the box's own axes lets Slab treat it as axis-aligned. Distances stay the
        // same, as Right and Up are perpendicular unit vectors.
        var lo = ToLocal(s, o);
        var ld = new Vector2(Vector2.Dot(d, s.Right), Vector2.Dot(d, s.Up));
        var e = s.HalfExtents;
        var best = float.PositiveInfinity;
        var localNormal = Vector2.Zero;
        // A box grown by a circle has rounded corners: one box widened in x, one widened in y, and
        // a circle at each corner together form it. Without growth the first box alone is the
        // outline.
        if (Slab(e + new Vector2(grow, 0f), lo, ld, out var tr, out var nr) && tr < best) (best, localNormal) = (tr, nr);
        if (grow > 0f)
        {
            if (Slab(e + new Vector2(0f, grow), lo, ld, out tr, out nr) && tr < best) (best, localNormal) = (tr, nr);
            for (var i = 0; i < 4; i++)
            {
                // The two low bits of i choose the signs, so i = 2 gives (-e.X, e.Y).
                var corner = new Vector2((i & 1) == 0 ? -e.X : e.X, (i & 2) == 0 ? -e.Y : e.Y);
                if (Circle(corner, grow, lo, ld, out tr, out nr) && tr < best) (best, localNormal) = (tr, nr);
            }
        }
        t = best;
        // Turns the local normal back into world axes; a miss leaves it zero.
        normal = s.Right * localNormal.X + s.Up * localNormal.Y;
        return !float.IsPositiveInfinity(best);
    }

    /// <summary>Entry of a ray starting outside the box [−e, e] into it.</summary>
    private static bool Slab(Vector2 e, Vector2 o, Vector2 d, out float t, out Vector2 normal)
    {
        // The ray is inside the box where its spans on both axes overlap, from the latest entry to
        // the earliest exit. For e = (1, 1), o = (-3, 0) and d = (1, 0), x gives 2 to 4 and y sets
        // no limit, so t = 2 with normal (-1, 0).
        var enter = 0f;
        var exit = float.PositiveInfinity;
        normal = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var oa = axis == 0 ? o.X : o.Y;
            var da = axis == 0 ? d.X : d.Y;
            var ea = axis == 0 ? e.X : e.Y;
            // Parallel to this pair of faces: a start outside them never gets in, one between them
            // is limited by the other axis alone.
            if (da == 0f)
            {
                if (oa < -ea || oa > ea) { t = 0f; return false; }
                continue;
            }
            var t1 = (-ea - oa) / da;
            var t2 = (ea - oa) / da;
            var sign = -1f;
            // Moving in the negative direction meets the positive face first, so the order and the
            // normal's sign flip.
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > enter)
            {
                enter = t1;
                normal = axis == 0 ? new Vector2(sign, 0f) : new Vector2(0f, sign);
            }
            exit = MathF.Min(exit, t2);
            // Leaving one axis's span before entering the other's means the ray passes the box by.
            if (enter > exit) { t = 0f; return false; }
        }
        t = enter;
        // No normal was set if no face was entered ahead of the start, so a start inside is not
        // reported as an entry.
        return normal != Vector2.Zero;
    }

    private static Vector2 ClosestOnSegment(in WorldShape s, Vector2 p)
    {
        // Clamping to the segment makes the ends round. HalfExtents.Y must not be negative, as
        // Math.Clamp throws when its minimum exceeds its maximum.
        var along = Math.Clamp(Vector2.Dot(p - s.Center, s.Up), -s.HalfExtents.Y, s.HalfExtents.Y);
        return s.Center + s.Up * along;
    }

    private static Vector2 ToLocal(in WorldShape s, Vector2 p)
    {
        // Takes the offset from the centre first, then its components along the shape's own axes.
        var rel = p - s.Center;
        return new Vector2(Vector2.Dot(rel, s.Right), Vector2.Dot(rel, s.Up));
    }
}
