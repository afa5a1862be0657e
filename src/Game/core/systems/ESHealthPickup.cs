/*
 * Carries each dropped potion through three stages: waiting, flying to a hero, and returned to the
 * pool. A touch or a defeated wave calls TryApplyHealthPotion, which picks the hero and sets
 * IsApplying; the physics step then moves the potion until it is close enough, heals, and starts
 * the return. IsApplying and _used together make sure one drop heals at most once, and
 * registration clears the _used mark when the pool hands the potion out again.
 */
using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Nivaro.Core;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

/// <summary>Sends dropped potions to the first wounded living hero and heals it when they arrive.</summary>
[OnEntitiesWithComponents(typeof(CHealthPickup))]
public sealed class ESHealthPickup : OnEntitySystem
{
    private SWorld? _world;
    private SGame? _game;
    private SPool? _pool;

    private readonly List<CHealthPickup> _potions = [];

    // Healed and waiting for the end of the frame: inert until returned, so a second step cannot heal again.
    private readonly HashSet<CHealthPickup> _used = [];

    protected override async Task OnSystemEnable()
    {
        _world = await Services.ResolveAsync<SWorld>();
        _game = await Services.ResolveAsync<SGame>();
        _pool = await Services.ResolveAsync<SPool>();
    }

    protected override void OnEntityRegistered(Entity entity)
    {
        if (entity.EComponent<CHealthPickup>() is not { } potion) return;
        // A potion reused from the pool still carries the mark of its last heal and would ignore
        // every event.
        _used.Remove(potion);
        if (!_potions.Contains(potion)) _potions.Add(potion);
        // Three events can start the flight: any trigger contact, a collision with the player
        // team's layer, or the wave's defeat, which sends off potions nobody touched.
        potion.OnTriggerEnterAsObservable().Subscribe(_ => TryApplyHealthPotion(potion)).AddToEntityDisposable(this, entity);
        potion.OnCollisionEnterAsObservable()
            .Where(c => c.gameObject.layer == BattleLayers.PlayerTeam)
            .Subscribe(_ => TryApplyHealthPotion(potion)).AddToEntityDisposable(this, entity);
        _game?.WaveDefeated.Subscribe(_ => TryApplyHealthPotion(potion)).AddToEntityDisposable(this, entity);
    }

    protected override void OnEntityUnregistered(Entity entity)
    {
        if (entity.EComponent<CHealthPickup>() is { } potion) _potions.Remove(potion);
    }

    private void TryApplyHealthPotion(CHealthPickup potion)
    {
        // Several events may arrive for one potion; the first fixes the hero, and later ones must
        // not change it in mid-flight.
        if (potion.IsApplying || _used.Contains(potion) || _world is null) return;
        var destination = ESCharacter.FirstWoundedOrFirst(_world.SpawnedCharacters, TeamType.Player);
        if (destination is null)
        {
            // With no living hero to heal, the potion goes back at once.
            _ = DespawnPotion(potion, false);
            return;
        }
        // In flight the potion is moved by position alone, so contacts and forces are switched
        // off; DespawnPotion restores both.
        if (potion.Collider is { } collider) collider.enabled = false;
        if (potion.Rigidbody is { } body) body.isKinematic = true;
        potion.DestinationCharacter = destination;
        potion.IsApplying = true;
    }

    protected override void OnSystemFixedUpdate()
    {
        for (var i = 0; i < _potions.Count; i++)
        {
            var potion = _potions[i];
            if (!potion.IsApplying || potion.DestinationCharacter is not { } hero || potion.Rigidbody is not { } body) continue;
            // Worked out anew on each step, so the potion follows a moving hero.
            var target = (hero.Rigidbody?.position ?? hero.transform.position) + potion.TargetOffset;
            var pos = body.position;
            if (Vector3.Distance(pos, target) <= potion.TriggerDistance)
            {
                // Marked before the heal, because DespawnPotion clears IsApplying while the potion
                // stays active until the frame ends; from then on only this mark stops another
                // use.
                _used.Add(potion);
                hero.TakeHeal.Execute(new HealthImpactData
                {
                    Sender = null,
                    DamageType = DamageType.Magical,
                    Damage = potion.RestoreHealthValue,
                    IsCrit = false,
                    CanCrit = false,
                    IsHeal = true,
                    HitFXPrefab = potion.HitFXPrefab,
                    WorldPos = target,
                });
                // The delayed return also keeps _potions unchanged while this loop walks it by
                // index.
                _ = DespawnPotion(potion, true);
                continue;
            }
            var toward = target - pos;
            var length = toward.Length();
            // Guards against dividing by zero when the potion is exactly on the target.
            var step = length > 0f ? toward / length : Vector3.Zero;
            // ApplySpeed is distance per physics step, not per second: at 0.5, a potion 3 units
            // away is 2.5 away after one step.
            body.position = pos + step * potion.ApplySpeed;
        }
    }

    private async Task DespawnPotion(CHealthPickup potion, bool waitUntilEndOfFrame)
    {
        // The collider and body are restored before the return, so the next drop from the pool can
        // be touched again.
        if (potion.Collider is { } collider) collider.enabled = true;
        if (potion.Rigidbody is { } body) body.isKinematic = false;
        potion.DestinationCharacter = null;
        potion.IsApplying = false;
        if (waitUntilEndOfFrame) await Awaitable.EndOfFrame();
        // Checked after the wait, since the potion may have been destroyed or returned by other
        // code in the meantime.
        if (!potion.IsDestroyed && potion.gameObject.activeInHierarchy) _pool?.Despawn(potion);
    }
}
