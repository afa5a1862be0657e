using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    // Far wider than any body or shot, so the cheap test by position never drops a collider the ray meets.
    private const float ReachMargin = 4f;

    private readonly List<CProjectile> _fired = [];

    /// <summary>
    /// The ray ahead from the capsule's centre, against the opposing side. Only characters and their shots
    /// stand on team layers, so testing those alone answers what a ray through the whole world would, at a
    /// fraction of its cost.
    /// </summary>
    private bool CastAhead(CCharacter c, Vector3 direction, int mask, float maxDistance, out RaycastHit best)
    {
        best = default;
        if (c.Rigidbody is null || c.Collider is null || direction == Vector3.Zero || !(maxDistance >= 0f)) return false;
        var origin = c.Rigidbody.position + c.Collider.center;
        var ray = new Ray(origin, Vector3.Normalize(direction));
        var found = false;
        var limit = maxDistance;
        RaycastHit nearest = default;
        foreach (var other in _registered)
        {
            if (other.Collider is { } col && Consider(col, other.transform.position.X)) found = true;
        }
        for (var i = 0; i < _fired.Count; i++)
        {
            var p = _fired[i];
            if (p.Collider is { } col && Consider(col, p.transform.position.X)) found = true;
        }
        best = nearest;
        return found;

        bool Consider(Collider col, float x)
        {
            if (!BattleLayers.InMask(mask, col.gameObject.layer)) return false;
            var ahead = (x - origin.X) * ray.direction.X;
            if (ahead < -ReachMargin || ahead > limit + ReachMargin) return false;
            if (!col.Raycast(ray, out var hit, limit)) return false;
            if (found && hit.distance >= nearest.distance) return false;
            nearest = hit;
            limit = hit.distance;
            return true;
        }
    }

    /// <summary>The first spawned character whose object the collider belongs to.</summary>
    private CCharacter? SpawnedCharacterOf(Collider? collider)
    {
        if (collider is null || _world is null) return null;
        var go = collider.attachedRigidbody?.gameObject ?? collider.gameObject;
        var spawned = _world.SpawnedCharacters;
        for (var i = 0; i < spawned.Count; i++)
        {
            var c = spawned[i];
            if (c is not null && (c.gameObject == go || c.gameObject == collider.gameObject)) return c;
        }
        return null;
    }

    private void Track(CProjectile projectile)
    {
        if (!_fired.Contains(projectile)) _fired.Add(projectile);
    }

    // Returned shots are parked inactive; drop them in place, without a new list.
    private void PruneFired()
    {
        var kept = 0;
        for (var i = 0; i < _fired.Count; i++)
        {
            var p = _fired[i];
            if (p is not null && !p.IsDestroyed && p.gameObject.activeInHierarchy) _fired[kept++] = p;
        }
        _fired.RemoveRange(kept, _fired.Count - kept);
    }
}
