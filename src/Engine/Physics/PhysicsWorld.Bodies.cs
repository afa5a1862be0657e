using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Wavebreak.Engine.Objects;
using Transform = Wavebreak.Engine.Objects.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Wavebreak.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Half width of a capsule's core; its radius rounds it into the capsule, in one fixture.</summary>
    private const float CapsuleCore = 0.001f;

    /// <summary>
    /// Aether works out a shape's centroid only when it has density, and its polygon contact search starts at
    /// the face that looks from one centroid to the other. Left at the body's origin, a capsule landing just over
    /// the origin of a wide box whose body sits on its top face starts at the bottom face and is pushed through.
    /// The body's mass stays the rigidbody's own.
    /// </summary>
    private const float ShapeDensity = 1f;

    private readonly List<Collider> _orphans = [];

    internal void Register(Rigidbody rb)
    {
        if (rb.World is not null) return;
        rb.World = this;
        _bodies.Add(rb);
        rb.CreateBody(_world);
        // Colliders already here (static, or on a body further up) now move with this one.
        Adopt(rb.transform, rb);
    }

    internal void Unregister(Rigidbody rb)
    {
        if (rb.World != this) return;
        var orphans = _orphans;
        orphans.Clear();
        orphans.AddRange(rb.Colliders);
        foreach (var c in orphans) RemoveFixture(c);
        rb.DestroyBody(_world);
        _bodies.Remove(rb);
        rb.World = null;
        // A collider on an object going inactive with its body leaves the world right after; it needs no still body.
        foreach (var c in orphans)
        {
            if (c.gameObject.activeInHierarchy) Rebuild(c);
        }
        orphans.Clear();
    }

    internal void Register(Collider c)
    {
        if (c.World is not null) return;
        c.World = this;
        c.Id = ++_nextColliderId;
        _colliders.Add(c);
        if (!AwaitsItsBody(c)) Rebuild(c);
    }

    /// <summary>
    /// Whether the body this collider moves with wakes later in the same activation (a template that adds the
    /// collider first): it takes the collider then, and a still body made for the meantime would be garbage.
    /// </summary>
    private static bool AwaitsItsBody(Collider c)
    {
        for (var t = c.transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is null) continue;
            if (rb.isActiveAndEnabled) return false;
            if (rb.enabled && rb.World is null && t.gameObject.activeInHierarchy) return true;
        }
        return false;
    }

    internal void Unregister(Collider c)
    {
        if (c.World != this) return;
        RemoveFixture(c);
        if (c.OwnBody is not null)
        {
            _world.Remove(c.OwnBody);
            c.OwnBody = null;
        }
        _colliders.Remove(c);
        c.World = null;
        c.Id = 0;
    }

    /// <summary>Puts the collider's fixture on the body it belongs to now, in its current size.</summary>
    internal void Rebuild(Collider c)
    {
        if (c.World != this) return;
        RemoveFixture(c);
        var t = c.transform;
        var scale = t.lossyScale;
        var shape = c.LocalShape(scale);
        var rb = c.FindRigidbody();
        Body body;
        if (rb is not null && rb.World == this && rb.Body is not null)
        {
            if (c.OwnBody is not null)
            {
                _world.Remove(c.OwnBody);
                c.OwnBody = null;
            }
            body = rb.Body;
            if (rb.transform != t) shape = shape with { Center = shape.Center + OffsetIn(rb, t) };
            c.Attached = rb;
            rb.Colliders.Add(c);
        }
        else
        {
            body = c.OwnBody ??= CreateStill(c);
            PlaceStill(c);
        }
        c.Shape = shape;
        c.SyncedScale = scale;
        c.SyncedVersion = t.Version;
        c.SyncedLayer = c.gameObject.layer;
        var fixture = TakeParked(c, shape, body);
        fixture.Tag = c;
        fixture.CollisionCategories = PhysicsLayers.CategoryOf(c.SyncedLayer);
        fixture.CollidesWith = PhysicsLayers.CollidesWith(c.SyncedLayer);
        c.Fixture = fixture;
        rb?.ApplyMass();
    }

    // A pooled object turns on and off all battle long, and a shot may change size for a flight and back: the
    // last two fixtures of a collider are kept for the next time it takes one of their shapes.
    private static Fixture TakeParked(Collider c, ColliderShape shape, Body body)
    {
        Fixture fixture;
        if (c.ParkedFixture is { } parked && c.ParkedShape == shape)
        {
            fixture = parked;
            (c.ParkedFixture, c.ParkedShape) = (c.SpareFixture, c.SpareShape);
            c.SpareFixture = null;
        }
        else if (c.SpareFixture is { } spare && c.SpareShape == shape)
        {
            fixture = spare;
            c.SpareFixture = null;
        }
        else
        {
            return body.CreateFixture(MakeShape(shape));
        }
        body.Add(fixture);
        return fixture;
    }

    private void RemoveFixture(Collider c)
    {
        if (c.Fixture is { } fixture)
        {
            fixture.Body?.Remove(fixture);
            c.Fixture = null;
            (c.SpareFixture, c.SpareShape) = (c.ParkedFixture, c.ParkedShape);
            (c.ParkedFixture, c.ParkedShape) = (fixture, c.Shape);
        }
        if (c.Attached is { } rb)
        {
            rb.Colliders.Remove(c);
            c.Attached = null;
            rb.ApplyMass();
        }
    }

    private void Adopt(Transform t, Rigidbody rb)
    {
        var components = t.gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider c && c.World == this && c.Attached != rb && c.FindRigidbody() == rb) Rebuild(c);
        }
        for (var i = 0; i < t.childCount; i++) Adopt(t.GetChild(i), rb);
    }

    private Body CreateStill(Collider c)
    {
        var body = _world.CreateBody(PhysicsMath.ToAether(PhysicsMath.Plane(c.transform.position)), 0f, BodyType.Static);
        body.Tag = c;
        return body;
    }

    private static void PlaceStill(Collider c)
    {
        var t = c.transform;
        var at = PhysicsMath.ToAether(PhysicsMath.Plane(t.position));
        c.OwnBody!.SetTransformIgnoreContacts(ref at, PhysicsMath.PlaneAngle(t.rotation));
    }

    /// <summary>Where a child collider's origin sits in its body's frame.</summary>
    private static Vector2 OffsetIn(Rigidbody rb, Transform t)
    {
        var rel = PhysicsMath.Plane(t.position - rb.transform.position);
        var angle = -PhysicsMath.PlaneAngle(rb.transform.rotation);
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(rel.X * cos - rel.Y * sin, rel.X * sin + rel.Y * cos);
    }

    private static Shape MakeShape(ColliderShape s)
    {
        switch (s.Kind)
        {
            case ColliderShapeKind.Circle:
                return new CircleShape(s.Radius, ShapeDensity) { Position = PhysicsMath.ToAether(s.Center) };
            case ColliderShapeKind.Capsule:
                var core = PolygonTools.CreateRectangle(CapsuleCore, s.HalfExtents.Y, PhysicsMath.ToAether(s.Center), 0f);
                return new PolygonShape(core, ShapeDensity) { Radius = s.Radius };
            default:
                return new PolygonShape(PolygonTools.CreateRectangle(s.HalfExtents.X, s.HalfExtents.Y, PhysicsMath.ToAether(s.Center), 0f), ShapeDensity);
        }
    }


    /// <summary>Follows what changed on colliders since the last step: size, layer, and still ones moved.</summary>
    private void SyncColliders()
    {
        var colliders = _colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var t = c.transform;
            // One whose body never woke after all stands still from here.
            if (c.Fixture is null)
            {
                Rebuild(c);
                continue;
            }
            if (t.Version != c.SyncedVersion)
            {
                c.SyncedVersion = t.Version;
                if (t.lossyScale != c.SyncedScale)
                {
                    Rebuild(c);
                    continue;
                }
                if (c.OwnBody is not null) PlaceStill(c);
            }
            var layer = c.gameObject.layer;
            if (layer != c.SyncedLayer && c.Fixture is { } fixture)
            {
                c.SyncedLayer = layer;
                fixture.CollisionCategories = PhysicsLayers.CategoryOf(layer);
                fixture.CollidesWith = PhysicsLayers.CollidesWith(layer);
            }
        }
    }
}
