using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Wavebreak.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<long, ContactPair> _pairs = [];
    private readonly List<ContactPair> _pairList = [];
    private readonly Stack<ContactPair> _sparePairs = new();
    private readonly List<ContactEvent> _events = [];
    private readonly List<ContactPair> _ended = [];
    private int _stamp;

    /// <summary>Materials are read per contact and step, so a change of material acts at the next step.</summary>
    private void PreSolve(Contact contact, ref Manifold oldManifold)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return;
        var ma = a.Surface;
        var mb = b.Surface;
        contact.Friction = PhysicMaterial.Combine(ma.dynamicFriction, ma.frictionCombine, mb.dynamicFriction, mb.frictionCombine);
        var bounce = PhysicMaterial.Combine(ma.bounciness, ma.bounceCombine, mb.bounciness, mb.bounceCombine);
        if (bounce > 0f)
        {
            contact.GetWorldManifold(out var normal, out _);
            var va = contact.FixtureA.Body.LinearVelocity;
            var vb = contact.FixtureB.Body.LinearVelocity;
            var approach = -((vb.X - va.X) * normal.X + (vb.Y - va.Y) * normal.Y);
            if (approach < bounceThreshold) bounce = 0f;
        }
        contact.Restitution = bounce;
    }

    /// <summary>Turns this step's touching fixture contacts into enter, stay and exit events per collider pair.</summary>
    private void FindContactEvents()
    {
        _stamp++;
        _events.Clear();
        var head = _world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching) continue;
            if (c.FixtureA.Tag is not Collider ca || c.FixtureB.Tag is not Collider cb) continue;
            var trigger = c.FixtureA.IsSensor || c.FixtureB.IsSensor;
            var swapped = ca.Id > cb.Id;
            if (swapped) (ca, cb) = (cb, ca);
            var key = ((long)ca.Id << 32) | (uint)cb.Id;
            if (trigger) key = ~key;
            if (!_pairs.TryGetValue(key, out var pair))
            {
                pair = _sparePairs.Count > 0 ? _sparePairs.Pop() : new ContactPair();
                pair.Reset(ca, cb, trigger);
                _pairs.Add(key, pair);
                _pairList.Add(pair);
            }
            if (pair.Stamp != _stamp)
            {
                pair.Stamp = _stamp;
                _events.Add(new ContactEvent(pair, pair.Entered ? ContactPhase.Stay : ContactPhase.Enter));
                pair.Entered = true;
                if (!trigger) BeginCollision(pair);
            }
            if (!trigger) AddContactPoints(pair, c, swapped);
        }

        _ended.Clear();
        var kept = 0;
        for (var i = 0; i < _pairList.Count; i++)
        {
            var pair = _pairList[i];
            if (pair.Stamp == _stamp)
            {
                _pairList[kept++] = pair;
                continue;
            }
            var key = ((long)pair.IdA << 32) | (uint)pair.IdB;
            _pairs.Remove(pair.IsTrigger ? ~key : key);
            pair.ForA.ContactList.Clear();
            pair.ForB.ContactList.Clear();
            _events.Add(new ContactEvent(pair, ContactPhase.Exit));
            _ended.Add(pair);
        }
        _pairList.RemoveRange(kept, _pairList.Count - kept);
    }

    private static void BeginCollision(ContactPair pair)
    {
        var va = pair.A.Attached?.StepVelocity ?? Vector2.Zero;
        var vb = pair.B.Attached?.StepVelocity ?? Vector2.Zero;
        pair.ForA.relativeVelocity = new Vector3(vb - va, 0f);
        pair.ForB.relativeVelocity = new Vector3(va - vb, 0f);
        pair.ForA.ContactList.Clear();
        pair.ForB.ContactList.Clear();
    }

    private static void AddContactPoints(ContactPair pair, Contact contact, bool swapped)
    {
        contact.GetWorldManifold(out var n, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
        // The manifold's normal points from fixture A to fixture B; each side's normal points at itself.
        var towardA = swapped ? new Vector3(n.X, n.Y, 0f) : new Vector3(-n.X, -n.Y, 0f);
        for (var i = 0; i < contact.Manifold.PointCount; i++)
        {
            var p = new Vector3(points[i].X, points[i].Y, 0f);
            pair.ForA.ContactList.Add(new ContactPoint(p, towardA, pair.A, pair.B));
            pair.ForB.ContactList.Add(new ContactPoint(p, -towardA, pair.B, pair.A));
        }
    }
}
