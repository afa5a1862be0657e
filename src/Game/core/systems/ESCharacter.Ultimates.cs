/*
 * Decides when a charged ultimate is cast and carries out its effect. Enemies cast at once,
 * players by a delayed auto-cast or by hand, and these paths lead to the ActivateUltimate command,
 * which runs CastUltimate. That method spends the charge first, then plays the effect and sound
 * and picks the handler by the type of the ultimate's data. IsCastingUltimate and
 * UltimateRequested mark a cast under way or waiting, and keep the step from starting a second
 * one.
 */
using Client.Base.Components;
using Client.Base.Configs;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    // Reused by every earthquake: nothing a quake hits casts another one.
    private readonly List<RaycastHit> _quakeHits = [];
    /// <summary>
    /// Holds each struck character once; emptied after use so it keeps no references between
    /// quakes.
    /// </summary>
    private readonly List<CCharacter> _quakeTargets = [];
    /// <summary>
    /// One log text per config, so repeated casts do not build the string again.
    /// </summary>
    private readonly Dictionary<CharacterConfig, string> _castTexts = [];
    /// <summary>
    /// Keys are held weakly: an entry does not keep its character alive, even if the timer refers
    /// back to it.
    /// </summary>
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<CCharacter, AutoCastTimer> _autoCasts = new();

    private string CastText(CharacterConfig? config)
    {
        // A null config cannot be a dictionary key, so it gets the bare text.
        if (config is null) return "Ult cast from: ";
        if (!_castTexts.TryGetValue(config, out var text)) _castTexts.Add(config, text = "Ult cast from: " + config.ID);
        return text;
    }

    private void AutoCastUltimate(CCharacter c)
    {
        // InRange was refreshed earlier in this step by RangeCheck. The last two flags exclude a
        // cast that is already waiting, for the delay or for the landing.
        if (!c.IsUltimateCharged.Value || c.IsDead.Value || _world!.WavePause.Value || !_game!.ActiveGameplay.Value || !c.InRange.Value
            || c.IsCastingUltimate || c.UltimateRequested.Value) return;

        if (c.TeamType == TeamType.Enemy)
        {
            c.IsCastingUltimate = true;
            c.ActivateUltimate.Execute();
            // CastUltimate clears this too, but it is subscribed only once FinishRegistration
            // completes. Without this line, a command nobody heard would leave the flag set and
            // block later auto-casts.
            c.IsCastingUltimate = false;
            return;
        }

        if (c.TeamType != TeamType.Player || _data is null || !_data.AutoCast.Value) return;
        DelayedAutoCast(c);
    }

    private void DelayedAutoCast(CCharacter c)
    {
        // Stays set through the delay; otherwise AutoCastUltimate would arm the timer again on
        // every step.
        c.IsCastingUltimate = true;
        if (!_autoCasts.TryGetValue(c, out var timer)) _autoCasts.Add(c, timer = new AutoCastTimer(c));
        // Real time, so the wait reads the same at every game speed; range and pause are not tested again.
        timer.Arm(_config!.Core.AutoCastDelay);
    }

    /// <summary>
    /// Reached through ManualUltActivation and ignored while auto-cast is on. Unlike the auto-cast
    /// it does not ask for InRange, so a player may cast with no target near.
    /// </summary>
    private void ManualCast(CCharacter m)
    {
        if (_data is null || _data.AutoCast.Value) return;
        if (m is null || !_registered.Contains(m)) return;
        if (!m.IsUltimateCharged.Value || m.IsDead.Value || _world!.WavePause.Value || !_game!.ActiveGameplay.Value || m.TeamType != TeamType.Player) return;
        if (m.IsGrounded.Value) m.ActivateUltimate.Execute();
        else m.UltimateRequested.Value = true;
    }

    private void ChargedSound(CCharacter c, bool charged)
    {
        if (charged && c.TeamType == TeamType.Player) _sound?.PlaySound(SoundTypes.UltimateIsCharged);
    }

    private void CastUltimate(CCharacter c)
    {
        var config = c.CharacterConfig;
        Log.Info(CastText(config));
        // The charge and flags are reset before any effect runs, so whatever the ultimate sets off
        // finds the caster already uncharged. A character without an ultimate config loses its
        // charge too.
        if (c.CurrentData is { } data) data.UltimateCharge.Value = 0f;
        c.IsUltimateCharged.Value = false;
        c.IsCastingUltimate = false;
        c.UltimateRequested.Value = false;

        var ultimate = config?.UltimateConfig;
        if (ultimate is null) return;
        if (ultimate.CastFXPrefab is { } castFx && c.Visual is { } visual)
            SpawnEffect(castFx, visual.transform.position + ultimate.CastFXSpawnOffset, EulerAngles.ToQuaternion(ultimate.CastFXRotation));
        if (ultimate.ActivationSound.clip is { } clip) _sound?.PlaySound(clip, ultimate.ActivationSound.volume);

        // Data of a type not listed here has no effect beyond the visual and the sound.
        switch (ultimate.Data)
        {
            case EarthquakeUltimateData quake: Earthquake(c, ultimate, quake); break;
            case OneStrikeUltimateData strike: OneStrike(c, ultimate, strike); break;
            case RayOfLightUltimateData light: RayOfLight(c, ultimate, light); break;
            case PyroblastUltimateData pyro: Pyroblast(c, ultimate, pyro); break;
            case PiercingArrowUltimateData arrow: PiercingArrow(c, ultimate, arrow); break;
        }
    }

    /// <summary>
    /// Leaves WorldPos unset; each caller fills it in, from the target's position or the new
    /// projectile's.
    /// </summary>
    private static HealthImpactData UltimateHit(CCharacter caster, UltimateConfig ultimate, DamageType type, int damage, bool heal) => new()
    {
        Sender = caster,
        DamageType = type,
        Damage = damage,
        IsCrit = false,
        CanCrit = false,
        IsHeal = heal,
        HitFXPrefab = ultimate.HitFXPrefab,
    };

    private void Earthquake(CCharacter c, UltimateConfig ultimate, EarthquakeUltimateData quake)
    {
        if (c.Rigidbody is null || c.Collider is null || c.CurrentData is null) return;
        var (ahead, mask) = PhysicsDirOpposingTeamLayer(c);
        var origin = c.Rigidbody.position + c.Collider.center;
        var hits = _quakeHits;
        // Range serves as both radius and sweep length: with a Range of 3, a sphere of radius 3
        // moves 3 units ahead and so reaches 6 units from the caster's centre.
        Physics.SphereCastAll(origin, quake.Range, ahead, hits, quake.Range, mask);
        var targets = _quakeTargets;
        targets.Clear();
        foreach (var hit in hits)
        {
            // Drops hits on shots, which belong to no spawned character, and repeated hits on one
            // character, which would otherwise be damaged twice.
            if (SpawnedCharacterOf(hit.collider) is { } target && !targets.Contains(target)) targets.Add(target);
        }
        hits.Clear();
        // Each target takes this full amount; it is not shared out among them.
        var damage = CombatMath.Round(c.CurrentData.AttackDamage.Value / CombatMath.SafeDivider(quake.DamageDivider));
        // Damage starts only after the targets are collected, so deaths it causes cannot disturb
        // the search through the spawned characters.
        foreach (var target in targets)
        {
            var h = UltimateHit(c, ultimate, quake.DamageType, damage, heal: false);
            h.WorldPos = target.Rigidbody?.position ?? target.transform.position;
            target.TakeDamage.Execute(h);
            ApplyKnockBackDamage(target, new KnockBackImpactData { Sender = c, Damage = quake.KnockBackDamage, AdditiveForce = quake.KnockBackAddForce });
        }
        targets.Clear();
    }

    private void OneStrike(CCharacter c, UltimateConfig ultimate, OneStrikeUltimateData strike)
    {
        if (c.CurrentData is null) return;
        var (ahead, mask) = PhysicsDirOpposingTeamLayer(c);
        // Takes the nearest collider ahead. If there is none, or it is not a spawned character's,
        // the strike ends here with the charge already spent.
        if (!CastAhead(c, ahead, mask, strike.Range, out var hit) || SpawnedCharacterOf(hit.collider) is not { } target) return;
        var h = UltimateHit(c, ultimate, strike.DamageType, CombatMath.Round(strike.DamageMultiplier * c.CurrentData.AttackDamage.Value), heal: false);
        h.WorldPos = target.Rigidbody?.position ?? target.transform.position;
        target.TakeDamage.Execute(h);
        ApplyKnockBackDamage(target, new KnockBackImpactData { Sender = c, Damage = c.CurrentData.KnockBackDamage.Value, AdditiveForce = 0f });
    }

    private void RayOfLight(CCharacter c, UltimateConfig ultimate, RayOfLightUltimateData light)
    {
        if (c.CurrentData is null || _world is null) return;
        // The search covers the caster's own side without regard to distance, and the caster
        // itself can be chosen.
        var target = FirstWoundedOrFirst(_world.SpawnedCharacters, c.TeamType);
        if (target is null) return;
        var heal = CombatMath.Round(c.CurrentData.HealAmount.Value / CombatMath.SafeDivider(light.HealPowerDivider));
        var h = UltimateHit(c, ultimate, light.DamageType, heal, heal: true);
        h.WorldPos = target.Rigidbody?.position ?? target.transform.position;
        target.TakeHeal.Execute(h);
        // Credits the computed heal, not the health actually regained; a negative value adds
        // nothing to the tally.
        c.HealingDone.Value = CombatMath.AddCapped(c.HealingDone.Value, Math.Max(0, heal));
    }

    /// <summary>
    /// The first living member of the side whose health over its maximum, in whole numbers, is lowest: the
    /// first wounded one, or the first of all when nobody is wounded.
    /// </summary>
    internal static CCharacter? FirstWoundedOrFirst(IReadOnlyList<CCharacter> spawned, TeamType team)
    {
        CCharacter? target = null;
        var lowest = int.MaxValue;
        for (var i = 0; i < spawned.Count; i++)
        {
            var a = spawned[i];
            // Members without stats yet are skipped, so the result is null when no living member
            // of the side has them.
            if (a is null || a.IsDead.Value || a.TeamType != team || a.CurrentData is null) continue;
            var max = a.ModifiedProgressData?.Health.Value ?? 0;
            // Whole-number division makes 90 of 100 and 10 of 100 both 0, and 100 of 100 gives 1.
            // A maximum that is zero or missing also gives 0 and counts as wounded.
            var ratio = max == 0 ? 0 : a.CurrentData.Health.Value / max;
            // Strictly less, so on a tie the earlier spawned one stays: of two wounded members the
            // first is taken, even if the second is weaker.
            if (ratio < lowest)
            {
                lowest = ratio;
                target = a;
            }
        }
        return target;
    }
}
