/*
 * Turns a chosen wave buff into its effects on the party. A non-utility buff goes through
 * ApplyModifiers to the heroes it qualifies for, while a utility buff is worked through entry by
 * entry, healing the living or resurrecting the dead. RestoreStageProgress runs the same path for
 * saved buffs, so whatever is added here also happens on a resume. Visual effects come from the
 * pool and return to it by a delayed task that no caller waits for.
 */
using System.Globalization;
using System.Numerics;
using Client.Base.Components;
using Client.Base.Configs;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    private const float EffectSeconds = 1f;

    /// <summary>Applies a chosen buff to the party: stat modifiers to the qualifying heroes, or its utility effects.</summary>
    private void ApplyBuffs(WaveBuffConfig waveBuff)
    {
        _sound.PlaySound(waveBuff.BuffSoundType);
        if (!waveBuff.IsUtility)
        {
            ApplyModifiers(waveBuff);
            return;
        }

        for (var i = 0; i < waveBuff.UtilityData.Count; i++)
        {
            // The index travels with the entry, because RessurectChacater reads its health share
            // from UtilityData at that position.
            var utility = waveBuff.UtilityData[i];
            switch (utility.UtilityBuffType)
            {
                case UtilityBuffType.HealCharacters:
                    if (utility.HealAllParty) HealParty(utility);
                    break;
                case UtilityBuffType.ResurrectCharacter:
                    // Only the first dead hero in list order comes back; with none dead the entry
                    // does nothing.
                    var first = SpawnedCharacters.Find(c => c.TeamType == TeamType.Player && c.IsDead.Value);
                    if (first is not null) RessurectChacater(waveBuff, first, i);
                    break;
                case UtilityBuffType.ResurrectAllCharacters:
                    foreach (var hero in SpawnedCharacters.FindAll(c => c.TeamType == TeamType.Player && c.IsDead.Value))
                        RessurectChacater(waveBuff, hero, i);
                    break;
            }
        }
    }

    // The dead get every modifier but health, so a later resurrection finds their other stats raised.
    private void ApplyModifiers(WaveBuffConfig waveBuff)
    {
        // Walks a copy, so a change to the list while modifiers are applied cannot break the loop.
        foreach (var hero in SpawnedCharacters.ToArray())
        {
            if (hero.TeamType != TeamType.Player) continue;
            if (waveBuff.IsAttackTypeSpecific && hero.CharacterConfig!.AttackType != waveBuff.AttackType) continue;
            Log.Info("Applying buff: " + waveBuff.Name);
            foreach (var modifier in waveBuff.ModifiersData)
            {
                if (modifier.DataType == ModifierDataType.Health && hero.IsDead.Value) continue;
                ApplyModifier(hero, modifier);
            }

            SpawnEffect(waveBuff.EffectPrefab, hero);
        }
    }

    /// <summary>
    /// Sends each living hero a heal worth a share of its own maximum health. A maximum of 90 at 25
    /// percent gives 22.5, which PercentOf rounds to 22; a maximum of 110 gives 27.5 and so 28.
    /// </summary>
    private void HealParty(UtilityBuffData utility)
    {
        var percent = utility.HealthModifierData!.Value;
        foreach (var hero in SpawnedCharacters.ToArray())
        {
            if (hero.TeamType != TeamType.Player || hero.IsDead.Value) continue;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Healing party: +{0}", percent));
            hero.TakeHeal.Execute(new HealthImpactData
            {
                Damage = PercentOf(percent, hero.ModifiedProgressData!.Health.Value),
                IsHeal = true,
                DamageType = DamageType.Magical,
                CanCrit = false,
                HitFXPrefab = utility.HitFXPrefab,
                WorldPos = hero.Rigidbody.position,
            });
        }
    }

    /// <summary>Round half to even of percent × amount × 0.01, in single precision.</summary>
    internal static int PercentOf(float percent, int amount) => (int)MathF.Round(percent * amount * 0.01f, MidpointRounding.ToEven);

    private void SpawnEffect(Template? effect, CCharacter character)
    {
        if (effect is null || character.Visual is null) return;
        var instance = _pool.Spawn(effect, character.Visual.transform.position, Quaternion.Identity);
        _ = ReturnEffectLater(instance);
    }

    // Real time: an effect lasts as long at any game speed.
    private async Task ReturnEffectLater(Transform instance)
    {
        await Awaitable.Delay(EffectSeconds, realTime: true);
        // During the wait the instance may have been destroyed, switched off or already returned,
        // so it goes back only while the pool still counts it as spawned.
        if (IsAlive(instance) && instance.gameObject.activeSelf && _pool.SpawnPool.IsSpawned(instance)) _pool.Despawn(instance);
    }
}
