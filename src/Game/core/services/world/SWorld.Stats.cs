/*
 * Prepares a spawned character for battle. SetupCharacterStartStats makes sure both stat records
 * exist, runs the modifiers and copies the modified record into the current one, from which the
 * body's mass and the power figure are then taken. It also sets the side, layer, collider and
 * rigidbody, resets the visual by its animator or skeleton, and places it at a random depth. The
 * stat steps must keep their order, because the later ones read what the earlier ones wrote.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Physics;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>Position z and every rotation frozen: the battle is side-on.</summary>
    private const RigidbodyConstraints SideOnConstraints = (RigidbodyConstraints)120;

    /// <summary>Gives a freshly spawned character its stats, side, body settings, reset visual, power and depth.</summary>
    public void SetupCharacterStartStats(CCharacter character, TeamType teamType)
    {
        // A record that already exists is kept, along with its subscribers; CopyStats then
        // overwrites just the values it lists.
        character.CurrentData ??= new CharacterReactData();
        character.ModifiedProgressData ??= new CharacterReactData();
        // Runs before the copy, so whatever it leaves in ModifiedProgressData becomes the starting
        // value in play.
        ApplyModifier(character);
        CopyStats(character.ModifiedProgressData, character.CurrentData);

        character.TeamType = teamType;
        // Any side other than Enemy lands on the player layer.
        character.gameObject.layer = LayerMask.NameToLayer(teamType == TeamType.Enemy ? "EnemyTeam" : "PlayerTeam");
        var body = character.Rigidbody;
        body.mass = character.CurrentData.Weight.Value;

        var config = character.CharacterConfig!;
        var visual = character.Visual!;
        var visualTransform = visual.transform;
        visualTransform.localScale *= config.VisualScale;
        if (config.FlipX)
        {
            visualTransform.localPosition = new Vector3(0f, config.VisualYOffset, 0f);
            var scale = visualTransform.localScale;
            // Negating X alone mirrors the figure without changing its size: (2, 2, 2) becomes
            // (-2, 2, 2).
            visualTransform.localScale = scale with { X = -scale.X };
        }

        character.Collider.enabled = true;
        // Motion left in the body from earlier use would otherwise carry into this spawn.
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
        body.isKinematic = false;
        character.Collider.material = _config.Core.NoFriction;
        body.constraints = SideOnConstraints;

        ResetVisual(visual);
        character.OverallPower = OverallPower(character.CurrentData);

        var range = _config.Core.CharacterVisualZOffsetRange;
        // The random depth keeps overlapping characters from sharing one plane; a range of 0.2
        // gives a z between -0.2 and 0.2.
        var z = RandomSource.Range(-range, range);
        character.StartRendererOffset = z;
        visualTransform.localPosition = new Vector3(0f, config.VisualYOffset, z);
    }

    /// <summary>The hero's power from its level's health and attack and its base stats, in single precision.</summary>
    public static int OverallPower(CharacterReactData stats)
    {
        // Health 100, attack 20, both defences 10, crit chance 5, crit multiplier 150, no healing
        // and recharge 1 give 50 + 10 + 3 + 3 + 7.5 + 7.5 + 0 + 3 = 84.
        var sum = stats.Health.Value * 0.5f + stats.AttackDamage.Value * 0.5f + stats.PhysDefence.Value * 0.3f
            + stats.MagicDefence.Value * 0.3f + stats.CritChance.Value * 1.5f + stats.CritDamageMultiplier.Value * 0.05f
            + stats.HealAmount.Value * 0.4f + stats.UltimateRechargeRate.Value * 3f;
        return (int)MathF.Round(sum, MidpointRounding.ToEven);
    }

    // Attack cooldown and ultimate charge keep the new record's defaults.
    private static void CopyStats(CharacterReactData from, CharacterReactData to)
    {
        // Values are copied, not the properties themselves, so later changes in battle leave the
        // source record alone. A stat added to the record needs a line here to reach the battle.
        to.Health.Value = from.Health.Value;
        to.AttackDamage.Value = from.AttackDamage.Value;
        to.AttackRate.Value = from.AttackRate.Value;
        to.AttackRange.Value = from.AttackRange.Value;
        to.CritChance.Value = from.CritChance.Value;
        to.PhysDefence.Value = from.PhysDefence.Value;
        to.MagicDefence.Value = from.MagicDefence.Value;
        to.CritDamageMultiplier.Value = from.CritDamageMultiplier.Value;
        to.HealAmount.Value = from.HealAmount.Value;
        to.KnockBackHealth.Value = from.KnockBackHealth.Value;
        to.KnockBackDamage.Value = from.KnockBackDamage.Value;
        to.MovementSpeed.Value = from.MovementSpeed.Value;
        to.MovementSpeedLimit.Value = from.MovementSpeedLimit.Value;
        to.Weight.Value = from.Weight.Value;
        to.UltimateChargeCap.Value = from.UltimateChargeCap.Value;
        to.UltimateRechargeRate.Value = from.UltimateRechargeRate.Value;
    }

    private static void ResetVisual(CharacterVisual visual)
    {
        // An animator visual whose Animator is null falls through to the skeleton check; with no
        // valid skeleton either, nothing is reset.
        if (visual.VisualType == CharacterVisualType.Animator && visual.Animator is { } animator)
        {
            ResetSpriteColors(visual);
            ResetAnimatorState(animator);
            visual.gameObject.SetActive(true);
        }
        else if (visual.SkeletonAnimation is { IsValid: true } skeleton)
        {
            // A death leaves every part faded and posed: a reused rig starts from its setup pose, opaque.
            skeleton.AnimationState.ClearTracks();
            skeleton.Skeleton.SetToSetupPose();
            skeleton.Skeleton.Color = skeleton.Skeleton.Color.WithAlpha(1f);
            skeleton.AnimationState.SetAnimation(0, "Idle", true);
        }
    }

    private static void ResetSpriteColors(CharacterVisual visual)
    {
        foreach (var part in visual.SpriteRendererDatas)
        {
            if (part.RendererData is { } renderer) renderer.color = part.StartColor;
            // A colour tween still running would go on writing over the start colour just
            // restored.
            part.TweenHit?.Stop();
            part.TweenHit = null;
            part.TweenRestore?.Stop();
            part.TweenRestore = null;
        }
    }

    private static void ResetAnimatorState(Animator animator)
    {
        animator.SetInteger("State", 2);
        animator.SetInteger("State", 0);
        animator.SetBool("Victory", false);
    }
}
