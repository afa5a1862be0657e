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
        // Triggers are solid fixtures whose contacts are never solved: the library's own sensors allocate in
        // every step of every overlap they test.
        if (a.isTrigger || b.isTrigger)
        {
            contact.Enabled = false;
            return;
        }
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
            var trigger = ca.isTrigger || cb.isTrigger;
            if (ca.Id > cb.Id) (ca, cb) = (cb, ca);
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
            if (!trigger)
            {
                pair.ForA.AddSource(c);
                pair.ForB.AddSource(c);
            }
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
            pair.ForA.ClearContacts();
            pair.ForB.ClearContacts();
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
        pair.ForA.ClearContacts();
        pair.ForB.ClearContacts();
    }
}
