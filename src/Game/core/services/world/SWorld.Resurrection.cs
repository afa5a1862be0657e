using System.Numerics;
using Client.Base.Components;
using Client.Base.Configs;
using Client.Base.Systems;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>How far behind the camera point a resurrected hero re-enters the fight.</summary>
    private static readonly Vector3 ResurrectionOffset = new(5f, 0f, 0f);

    /// <summary>Brings a dead hero back with the health share of utility entry <paramref name="i"/> of the buff.</summary>
    private void RessurectChacater(WaveBuffConfig waveBuff, CCharacter character, int i)
    {
        character.IsDead.Value = false;
        character.gameObject.layer = BattleLayers.PlayerTeam;
        character.Visual?.gameObject.SetActive(true);

        // A share that rounds to nothing would leave a living hero at 0 health, which can never die again.
        var health = character.CurrentData!.Health;
        var share = PercentOf(waveBuff.UtilityData[i].HealthModifierData!.Value, character.ModifiedProgressData!.Health.Value);
        health.Value = Math.Max(1, health.Value + share);

        character.Collider.enabled = true;
        var body = character.Rigidbody;
        body.isKinematic = false;
        body.velocity = Vector3.Zero;
        body.angularVelocity = Vector3.Zero;
        SpawnEffect(waveBuff.EffectPrefab, character);
        ResetVisualAfterDeath(character);
        body.position = _camera.CameraPointPosition - ResurrectionOffset;
    }

    private static void ResetVisualAfterDeath(CCharacter character)
    {
        var visual = character.Visual;
        if (visual is null) return;
        if (visual.VisualType == CharacterVisualType.Animator)
        {
            foreach (var part in visual.SpriteRendererDatas)
            {
                if (part.RendererData is { } renderer) renderer.color = part.StartColor;
                part.TweenHit?.Stop();
                part.TweenRestore?.Stop();
                part.TweenHit = null;
                part.TweenRestore = null;
            }

            if (visual.Animator is { } animator)
            {
                if (character.TeamType == TeamType.Enemy) animator.SetInteger("State", 0);
                animator.SetInteger("State", 2);
                animator.SetInteger("State", 0);
                animator.SetBool("Victory", false);
            }

            visual.gameObject.SetActive(true);
        }
        else
        {
            if (visual.SkeletonAnimation is { IsValid: true } skeleton) skeleton.AnimationState.SetAnimation(0, "Idle", true);
        }
    }
}
