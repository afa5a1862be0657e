using Client.Base.Configs;
using Nivaro.Core;
using R3;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Reactive;

namespace Client.Base.Components;

/// <summary>
/// One hero or enemy of the battle. The object is pooled, so whatever must start fresh is reset by the
/// world at spawn and despawn, never here.
/// </summary>
public sealed partial class CCharacter : EntityComponent<CCharacter>
{
#pragma warning disable CS0649 // set by the character templates
    [Designer] private CapsuleCollider? _collider;
    [Designer] private Rigidbody? _rigidbody;
#pragma warning restore CS0649

    /// <summary>Always set on a character template.</summary>
    public CapsuleCollider Collider => _collider!;

    /// <summary>Always set on a character template.</summary>
    public Rigidbody Rigidbody => _rigidbody!;

    public CharacterVisual? Visual { get; set; }

    public CharacterConfig? CharacterConfig { get; set; }

    /// <summary>Stats after level, upgrades and buffs; its health and knock-back health are the caps.</summary>
    public CharacterReactData? ModifiedProgressData { get; set; }

    /// <summary>Stats in play.</summary>
    public CharacterReactData? CurrentData { get; set; }

    public TeamType TeamType { get; set; } = TeamType.Player;

    /// <summary>The visual's random depth offset.</summary>
    public float StartRendererOffset { get; set; }

    public CharacterAnimationState AnimationState { get; set; } = CharacterAnimationState.Idle;

    /// <summary>This character's record in the stage snapshot it was restored from.</summary>
    public StageCharacterData? StageData { get; set; }

    /// <summary>Computed once at spawn, before upgrades and buffs.</summary>
    public int OverallPower { get; set; }

    /// <summary>The hero's save record; enemies keep whatever their object held before.</summary>
    public CharacterSaveData? Data { get; set; }

    public bool IsCastingUltimate { get; set; }

    public float InvincibleTimer { get; set; }

    public ReactiveProperty<bool> IsInvincible { get; } = new(false);

    public ReactiveProperty<bool> IsHit { get; } = new(false);

    public ReactiveProperty<float> AttackAnimationTimer { get; } = new(0f);

    public List<Action<string>> AnimationEventHandlers { get; } = [];

    public List<Action<TrackEntry, AnimationEvent>> AnimationSkeletonEventHandlers { get; } = [];
}
