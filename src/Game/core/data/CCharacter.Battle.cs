/*
 * Carries a character's battle state: commands bring in damage, heals, knock-backs and casts,
 * while observable flags and counters hold conditions and totals for others to watch. A reactive
 * property notifies only when its value changes, so setting a flag to true twice is heard once.
 * The values stay with the pooled object, so a new member here also needs its reset at spawn or
 * despawn.
 */
using R3;
using Wavebreak.Engine.Reactive;

namespace Client.Base.Components;

public sealed partial class CCharacter
{
    public ReactiveProperty<bool> IsGrounded { get; } = new(false);

    public ReactiveProperty<bool> CanAttack { get; } = new(false);

    public ReactiveProperty<bool> InRange { get; } = new(false);

    public Command ActivateUltimate { get; } = new();

    public ReactiveProperty<bool> IsUltimateCharged { get; } = new(false);

    public ReactiveProperty<bool> IsDead { get; } = new(false);

    public Command<HealthImpactData> TakeDamage { get; } = new();

    public Command<HealthImpactData> TakeHeal { get; } = new();

    public Command<KnockBackImpactData> TakeKnockBack { get; } = new();

    public ReactiveProperty<int> DamageDone { get; } = new(0);

    public ReactiveProperty<int> DamageTaken { get; } = new(0);

    public ReactiveProperty<int> HealingDone { get; } = new(0);

    /// <summary>
    /// Unlike the three totals above, this count has no field in StageCharacterData.
    /// </summary>
    public ReactiveProperty<int> DeathCounter { get; } = new(0);

    /// <summary>A cast asked for in the air, fired on landing.</summary>
    public ReactiveProperty<bool> UltimateRequested { get; } = new(false);

    /// <summary>A ranged attack asked for in the air, fired on landing.</summary>
    public ReactiveProperty<bool> RangeAttackRequested { get; } = new(false);

    public ReactiveProperty<bool> MeleeAttackRequested { get; } = new(false);
}
