/*
 * Carries out a death when health reaches 0. OnHealth marks the character dead, clears its
 * ultimate, throws the body, starts the death animation and effects, may drop a potion, and
 * announces the death last through CharacterDied, so listeners find the dead state complete.
 * Hiding the visual happens later, on a delayed call.
 */
using System.Numerics;
using Client.Base.Components;
using Client.Base.AppServices;
using Client.Base.Configs;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Tweening;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    private static readonly Vector3 PotionDropOffset = new(0f, 1f, 0f);

    private void OnHealth(CCharacter c, int health)
    {
        // Tests for exactly 0, so whatever lowers health has to clamp it there. IsDead is set
        // right after, which keeps one death from being counted twice.
        if (health != 0 || c.IsDead.Value) return;
        c.IsDead.Value = true;
        if (c.CurrentData is { } data) data.UltimateCharge.Value = 0f;
        c.IsUltimateCharged.Value = false;
        c.UltimateRequested.Value = false;
        c.DeathCounter.Value += 1;

        // Executed directly, past the knock-back health, so a death throws the body even when that
        // pool is full.
        c.TakeKnockBack.Execute(new KnockBackImpactData { Sender = c, Damage = 0f, AdditiveForce = 0f });
        // Off the team layers, the body no longer sets off contact attacks in others.
        c.gameObject.layer = BattleLayers.DeathRealm;

        DeathAnimation(c);

        var config = c.CharacterConfig;
        if (c.Visual is { } visual) HideAfter(c, visual, config?.DisappearTime ?? 0f);

        if (config is { CanDropHealthPotion: true })
        {
            var roll = RandomSource.Range(0, 100);
            if (config.HealthPotionDropChance >= roll) DropPotion(c, config);
        }

        if (c.TeamType == TeamType.Player) Sound.PlaySound(SoundTypes.PlayerDeath);
        else if (c.TeamType == TeamType.Enemy) Sound.PlaySound(SoundTypes.EnemyDeath);
        if (config?.DeathFXPrefab is { } fx && c.Visual is { } v) SpawnEffect(fx, v.transform.position, Quaternion.Identity);

        _game?.CharacterDied.Execute(c);
    }

    // Its own method: the closure over the character is made on entry, and every hit's health change lands above.
    private static void HideAfter(CCharacter c, CharacterVisual visual, float seconds) =>
        Tween.DelayedCall(seconds, () =>
        {
            // By the time this runs, the character may be alive again or its visual destroyed, and
            // then nothing is hidden.
            if (c.IsDead.Value && !visual.IsDestroyed) visual.gameObject.SetActive(false);
        }).Unscaled();

    // A missing or broken potion template must not stop the death: the round waits for CharacterDied.
    private void DropPotion(CCharacter c, CharacterConfig config)
    {
        if (config.HealthPotionPrefab is not { } template || _pool is null)
        {
            Log.Error($"No health potion template on {config.ID}: the drop is skipped");
            return;
        }
        var position = (c.Rigidbody?.position ?? c.transform.position) + PotionDropOffset;
        var potion = _pool.Spawn(template, position, Quaternion.Identity);
        // The component is looked up on the spawned copy, so a wrong one goes back to the pool.
        if (potion.GetComponent<CHealthPickup>() is null)
        {
            Log.Error($"Template {template.name} is not a health potion: the drop is skipped");
            _pool.Despawn(potion);
        }
    }
}
