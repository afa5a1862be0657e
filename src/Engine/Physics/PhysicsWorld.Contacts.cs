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

    // The solver reports each fixture contact as it starts and stops touching; the pairs keep the touching ones,
    // so a step walks the touching pairs alone instead of every contact the broad phase holds.
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA?.Tag is not Collider a || contact.FixtureB?.Tag is not Collider b) return true;
        var trigger = a.isTrigger || b.isTrigger;
        PairOf(a, b, trigger).Touching.Add(contact);
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA?.Tag is Collider a && contact.FixtureB?.Tag is Collider b)
        {
            if (_pairs.TryGetValue(Key(a, b, a.isTrigger || b.isTrigger), out var pair) && pair.Touching.Remove(contact)) return;
        }
        // A fixture already let go, or a kind changed since: look the contact up among the pairs.
        for (var i = 0; i < _pairList.Count; i++)
        {
            if (_pairList[i].Touching.Remove(contact)) return;
        }
    }

    private ContactPair PairOf(Collider a, Collider b, bool trigger)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        var key = Key(a, b, trigger);
        if (_pairs.TryGetValue(key, out var pair)) return pair;
        pair = _sparePairs.Count > 0 ? _sparePairs.Pop() : new ContactPair();
        pair.Reset(a, b, trigger);
        _pairs.Add(key, pair);
        _pairList.Add(pair);
        return pair;
    }

    private static long Key(Collider a, Collider b, bool trigger)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        var key = ((long)a.Id << 32) | (uint)b.Id;
        return trigger ? ~key : key;
    }

    /// <summary>Turns this step's touching pairs into enter and stay events, and the pairs that stopped into exits.</summary>
    private void FindContactEvents()
    {
        _stamp++;
        _events.Clear();
        _ended.Clear();
        var count = _pairList.Count;
        for (var i = 0; i < count; i++)
        {
            var pair = _pairList[i];
            // A collider turned trigger or solid while touching: that touch ends, and one of the other kind begins.
            if (pair.Touching.Count > 0 && (pair.A.isTrigger || pair.B.isTrigger) != pair.IsTrigger) Rekind(pair);
        }
        var kept = 0;
        for (var i = 0; i < _pairList.Count; i++)
        {
            var pair = _pairList[i];
            if (pair.Touching.Count > 0)
            {
                pair.Stamp = _stamp;
                _events.Add(new ContactEvent(pair, pair.Entered ? ContactPhase.Stay : ContactPhase.Enter));
                pair.Entered = true;
                if (!pair.IsTrigger)
                {
                    for (var t = 0; t < pair.Touching.Count; t++)
                    {
                        pair.ForA.AddSource(pair.Touching[t], _stamp);
                        pair.ForB.AddSource(pair.Touching[t], _stamp);
                    }
                }
                _pairList[kept++] = pair;
                continue;
            }
            _pairs.Remove(KeyOf(pair));
            pair.ForA.ClearContacts();
            pair.ForB.ClearContacts();
            // A touch that began and ended between two reports was never told.
            if (pair.Entered) _events.Add(new ContactEvent(pair, ContactPhase.Exit));
            _ended.Add(pair);
        }
        _pairList.RemoveRange(kept, _pairList.Count - kept);
    }

    private static long KeyOf(ContactPair pair)
    {
        var key = ((long)pair.IdA << 32) | (uint)pair.IdB;
        return pair.IsTrigger ? ~key : key;
    }

    private void Rekind(ContactPair pair)
    {
        var fresh = PairOf(pair.A, pair.B, !pair.IsTrigger);
        fresh.Touching.AddRange(pair.Touching);
        pair.Touching.Clear();
    }
}
