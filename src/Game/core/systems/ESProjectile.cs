using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Nivaro.Core;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

/// <summary>Flies the battle's projectiles, returns them after their travel, and delivers the hit each carries.</summary>
[OnEntitiesWithComponents(typeof(CProjectile))]
public sealed class ESProjectile : OnEntitySystem
{
    private const float TravelLimit = 150f;

    private SPool? _pool;
#pragma warning disable IDE0052 // resolved as the round flow's systems are; nothing here reads it
    private SGame? _game;
#pragma warning restore IDE0052
    private SWorld? _world;
    private readonly List<CProjectile> _despawns = [];

    // In flight, in the order they joined; the step walks this, never the live set.
    private readonly List<CProjectile> _flying = [];

    // What each shot ever fired is subscribed to, until the shot or this system goes.
    private readonly Dictionary<CProjectile, CompositeDisposable> _heard = [];
    private readonly List<CProjectile> _gone = [];

    // Shots that have hit and gone back this flight: further events of the same step are dropped.
    private readonly HashSet<CProjectile> _spent = [];

    /// <summary>Sets a shot's kind as it is fired; a pooled one would otherwise keep its previous flight's.</summary>
    public static void Arm(CProjectile projectile, bool piercing)
    {
        projectile.IsPiercing = piercing;
        if (projectile.Collider is { } collider) collider.isTrigger = piercing;
    }

    protected override async Task OnSystemEnable()
    {
        _pool = await Services.ResolveAsync<SPool>();
        _game = await Services.ResolveAsync<SGame>();
        _world = await Services.ResolveAsync<SWorld>();
    }

    protected override void OnEntityRegistered(Entity entity)
    {
        if (entity.EComponent<CProjectile>() is not { } p) return;
        if (p.Collider is { } collider) collider.isTrigger = p.IsPiercing;
        p.TotalTraveled = 0f;
        if (p.Rigidbody is { } body)
        {
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
        _spent.Remove(p);
        if (!_flying.Contains(p)) _flying.Add(p);
        if (!_heard.ContainsKey(p)) Listen(p);
    }

    // A shot is heard from its first flight on: a pooled one flies again and again, and new subscriptions for
    // every flight would allocate in the middle of a battle. Only a shot in flight counts its events.
    private void Listen(CProjectile p)
    {
        ForgetDestroyed();
        var group = new CompositeDisposable(2);
        // Both kinds of event are heard; the shot's kind at the moment of the event decides which one counts.
        p.OnTriggerEnterAsObservable().Subscribe(other =>
        {
            if (p.IsPiercing && _flying.Contains(p)) PiercingHit(p, other);
        }).AddTo(group);
        p.OnCollisionEnterAsObservable().Subscribe(collision =>
        {
            if (!p.IsPiercing && _flying.Contains(p)) Impact(p, collision.collider);
        }).AddTo(group);
        _heard.Add(p, group);
    }

    protected override void OnSystemDisable()
    {
        foreach (var group in _heard.Values) group.Dispose();
        _heard.Clear();
    }

    private void ForgetDestroyed()
    {
        _gone.Clear();
        foreach (var shot in _heard.Keys)
        {
            if (shot.IsDestroyed) _gone.Add(shot);
        }
        foreach (var shot in _gone)
        {
            _heard[shot].Dispose();
            _heard.Remove(shot);
        }
        _gone.Clear();
    }

    protected override void OnEntityUnregistered(Entity entity)
    {
        if (entity.EComponent<CProjectile>() is { } p) _flying.Remove(p);
    }

    protected override void OnSystemFixedUpdate()
    {
        for (var i = 0; i < _flying.Count; i++)
        {
            var p = _flying[i];
            if (p.Rigidbody is not { } body) continue;
            body.AddForce(p.Direction * p.Speed, ForceMode.VelocityChange);
            body.velocity = ESCharacter.SpeedLimit(body.velocity, p.MaxSpeed);
            var pos = body.position;
            p.TotalTraveled += Vector3.Distance(pos, p.PreviousPosition);
            p.PreviousPosition = pos;
            if (p.TotalTraveled > TravelLimit)
            {
                p.TotalTraveled = 0f;
                p.PreviousPosition = pos;
                p.Direction = Vector3.Zero;
                body.velocity = Vector3.Zero;
                body.angularVelocity = Vector3.Zero;
                _despawns.Add(p);
            }
        }
        for (var i = 0; i < _despawns.Count; i++)
        {
            var p = _despawns[i];
            if (p.IsDestroyed || !p.gameObject.activeInHierarchy) continue;
            p.transform.localScale = Vector3.One;
            _pool?.Despawn(p);
        }
        _despawns.Clear();
    }

    private void Impact(CProjectile p, Collider other)
    {
        // Two touches in one step (the ground and a body, two bodies) would hit and return it twice.
        if (!_spent.Add(p)) return;
        p.Direction = Vector3.Zero;
        p.TotalTraveled = 0f;
        if (p.Rigidbody is { } body)
        {
            p.PreviousPosition = body.position;
            body.velocity = Vector3.Zero;
            body.angularVelocity = Vector3.Zero;
        }
        p.transform.localScale = Vector3.One;
        _pool?.Despawn(p);
        Hit(p, other);
    }

    private void PiercingHit(CProjectile p, Collider other)
    {
        if (!p.gameObject.activeInHierarchy) return;
        Hit(p, other);
    }

    private void Hit(CProjectile p, Collider other)
    {
        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        var opponents = p.Sender?.TeamType switch
        {
            TeamType.Enemy => BattleLayers.PlayerTeam,
            TeamType.Player => BattleLayers.EnemyTeam,
            _ => -1,
        };
        if (go.layer != opponents || _world is null) return;
        CCharacter? target = null;
        var spawned = _world.SpawnedCharacters;
        for (var i = 0; i < spawned.Count; i++)
        {
            if (spawned[i] is { } c && c.gameObject == go)
            {
                target = c;
                break;
            }
        }
        if (target is null) return;
        target.TakeDamage.Execute(p.ImpactData);
        if (p.CanKnockBack) ESCharacter.ApplyKnockBackDamage(target, p.KnockbackData);
    }
}
