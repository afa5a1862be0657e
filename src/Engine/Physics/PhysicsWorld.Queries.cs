/*
 * Answers ray and sphere queries against the colliders in the physics world. The entry points
 * clear _found and call Cast, which stores the query in fields and starts a broad-phase ray cast
 * or box query; the callbacks pass each candidate to Test, which filters it, runs the exact
 * ShapeMath test and records the hit in _best or _found. Because the query lives in shared fields,
 * one query must finish before another starts on the same world.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Wavebreak.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>How far an unlimited query looks; far beyond any stage.</summary>
    private const float Reach = 100_000f;

    /// <summary>
    /// Both delegates are created once in the constructor, so a query does not allocate a new one.
    /// </summary>
    private readonly BroadPhaseRayCastCallback _rayCallback;
    private readonly QueryReportFixtureDelegate _queryCallback;
    private readonly List<RaycastHit> _found = [];
    private Vector2 _origin;
    private Vector2 _direction;
    private float _originZ;
    private float _maxDistance;
    private float _radius;
    /// <summary>
    /// Length of the segment given to the broad phase, which RayCallback needs to turn a distance
    /// into a fraction.
    /// </summary>
    private float _reach;
    private int _mask;
    private bool _hitTriggers;
    private bool _closestOnly;
    /// <summary>
    /// Makes Test check for overlap at _origin instead of casting along _direction.
    /// </summary>
    private bool _pointOnly;
    private Vector3 _pointNormal;
    private RaycastHit _best;
    private bool _hasBest;

    internal bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        _found.Clear();
        var any = Cast(origin, direction, maxDistance, 0f, mask, triggers, closestOnly: true, allowPlane: true);
        hit = _best;
        // Dropping the hit keeps the world from holding on to its collider after the query; on a
        // miss the caller has already received a default hit.
        _best = default;
        return any;
    }

    internal RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        _found.Clear();
        Cast(origin, direction, maxDistance, 0f, mask, triggers, closestOnly: false, allowPlane: true);
        return Sorted();
    }

    internal RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        _found.Clear();
        Cast(origin, direction, maxDistance, MathF.Max(0f, radius), mask, triggers, closestOnly: false, allowPlane: false);
        return Sorted();
    }

    /// <summary>
    /// Replaces the contents of the caller's list, so a reused list avoids the array that the other
    /// overload returns.
    /// </summary>
    internal void SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers,
        List<RaycastHit> results)
    {
        _found.Clear();
        Cast(origin, direction, maxDistance, MathF.Max(0f, radius), mask, triggers, closestOnly: false, allowPlane: false);
        SortFound();
        results.Clear();
        results.AddRange(_found);
        _found.Clear();
    }

    private bool Cast(Vector3 origin, Vector3 direction, float maxDistance, float radius, int mask, QueryTriggerInteraction triggers,
        bool closestOnly, bool allowPlane)
    {
        _hasBest = false;
        _best = default;
        // Written as a negation so that NaN is refused along with negative distances.
        if (!(maxDistance >= 0f)) return false;
        _mask = mask;
        _hitTriggers = triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);
        _closestOnly = closestOnly;
        _radius = radius;
        _originZ = origin.Z;
        _maxDistance = maxDistance;
        var length = direction.Length();
        // A zero direction stays zero instead of becoming NaN, and is handled below as a query
        // that goes nowhere.
        var unit = length > 0f ? direction / length : Vector3.Zero;

        // A ray through the camera crosses the physics plane at one point: what lies there is hit.
        if (allowPlane && MathF.Abs(unit.Z) > 1e-6f)
        {
            // Distance to the plane z = 0: an origin at z = -10 with unit.Z = 0.5 gives t = 20. A
            // negative t means the plane lies behind the origin.
            var t = -origin.Z / unit.Z;
            if (t < 0f || t > maxDistance) return false;
            var at = origin + unit * t;
            _pointOnly = true;
            _pointNormal = -unit;
            _origin = new Vector2(at.X, at.Y);
            _direction = new Vector2(unit.X, unit.Y);
            // Each hit of this query reports t as its distance, as they all lie at the same
            // crossing point.
            _maxDistance = t;
            _originZ = 0f;
            Query(_origin, _origin, 0f);
            // Must be reset, or the next query would also be tested as a single point.
            _pointOnly = false;
            return _hasBest || _found.Count > 0;
        }

        var plane = new Vector2(unit.X, unit.Y);
        var planeLength = plane.Length();
        // Reached with a zero direction, or by a sphere cast straight along z.
        if (planeLength == 0f)
        {
            // Nowhere to go: only what already overlaps the start.
            if (radius <= 0f) return false;
            _direction = Vector2.Zero;
            _origin = new Vector2(origin.X, origin.Y);
            _maxDistance = 0f;
            Query(_origin, _origin, radius);
            return _hasBest || _found.Count > 0;
        }
        _origin = new Vector2(origin.X, origin.Y);
        // Distances from here on are measured within the plane: a sphere cast along (3, 0, 4)
        // moves along (1, 0) and its z part is ignored.
        _direction = plane / planeLength;
        // An infinite maxDistance would make the end point infinite or NaN, so the broad phase
        // gets a bounded segment.
        _reach = MathF.Min(maxDistance, Reach);
        var end = _origin + _direction * _reach;
        if (radius > 0f)
        {
            // The box around a slanted sweep also covers colliders the circle misses; Test sorts
            // those out.
            Query(_origin, end, radius);
        }
        else
        {
            var input = new RayCastInput
            {
                Point1 = PhysicsMath.ToAether(_origin),
                Point2 = PhysicsMath.ToAether(end),
                MaxFraction = 1f,
            };
            _world.ContactManager.BroadPhase.RayCast(_rayCallback, ref input);
        }
        return _hasBest || _found.Count > 0;
    }

    private void Query(Vector2 from, Vector2 to, float grow)
    {
        // The small margin gives the box some size even when a point is queried with no radius.
        var box = new AABB(PhysicsMath.ToAether(Vector2.Min(from, to) - new Vector2(grow + 1e-4f)),
            PhysicsMath.ToAether(Vector2.Max(from, to) + new Vector2(grow + 1e-4f)));
        _world.QueryAABB(_queryCallback, ref box);
    }

    /// <summary>
    /// The return value is the fraction of the ray still worth searching: a closest hit at 25 on a
    /// reach of 100 gives 0.25. Queries that want every hit keep the current fraction.
    /// </summary>
    private float RayCallback(ref RayCastInput input, int proxyId)
    {
        Test(_world.ContactManager.BroadPhase.GetProxy(proxyId).Fixture);
        // Nothing beyond the closest hit can beat it; a tiny positive fraction keeps other starts inside in play.
        if (_closestOnly && _hasBest) return MathF.Max(_best.distance / _reach, 1e-9f);
        return input.MaxFraction;
    }

    private bool QueryCallback(Fixture fixture)
    {
        Test(fixture);
        // True asks for the next fixture; even a closest-only query must see them all, since they
        // come in no distance order.
        return true;
    }

    private void Test(Fixture fixture)
    {
        if (fixture.Tag is not Collider c) return;
        var layer = c.gameObject.layer;
        // The range check matters because C# wraps shift counts, so layer 32 would otherwise match
        // the bit of layer 0.
        if (layer is < 0 or > 31 || (_mask & (1 << layer)) == 0) return;
        if (c.isTrigger && !_hitTriggers) return;
        var shape = c.Placed();
        RaycastHit hit;
        if (_pointOnly)
        {
            // A distance of exactly 0, on the outline, still counts as a hit.
            if (ShapeMath.Distance(shape, _origin) > 0f) return;
            hit = new RaycastHit { distance = _maxDistance, point = new Vector3(_origin, 0f), normal = _pointNormal, collider = c };
        }
        else
        {
            if (!ShapeMath.Cast(shape, _origin, _direction, _maxDistance, _radius, out var d, out var p, out var n)) return;
            hit = new RaycastHit { distance = d, point = new Vector3(p, _originZ), normal = new Vector3(n, 0f), collider = c };
        }
        if (!_closestOnly)
        {
            _found.Add(hit);
            return;
        }
        // Equal distances go to the lower Id, so the result does not depend on the order in which
        // the broad phase visits fixtures.
        if (!_hasBest || hit.distance < _best.distance || (hit.distance == _best.distance && c.Id < _best.collider!.Id))
        {
            _best = hit;
            _hasBest = true;
        }
    }

    /// <summary>
    /// Returns a copy and empties the scratch list, so later queries cannot alter the caller's
    /// array.
    /// </summary>
    private RaycastHit[] Sorted()
    {
        if (_found.Count == 0) return [];
        SortFound();
        var result = _found.ToArray();
        _found.Clear();
        return result;
    }

    /// <summary>
    /// List.Sort is not stable, so the Id settles the order of equal distances.
    /// </summary>
    private void SortFound() =>
        _found.Sort(static (a, b) => a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.collider!.Id.CompareTo(b.collider!.Id));
}
