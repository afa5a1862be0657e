using Client.Base;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Configs;

/// <summary>One buff offered between waves, paid with battle points.</summary>
public sealed class WaveBuffConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private string? _id;
    [Designer] private SoundTypes _buffSoundType = SoundTypes.Buff;
    [Designer] private Sprite? _sprite;
    [Designer] private Sprite? _iconBackground;
    [Designer] private string? _name;
    [Designer] private string? _description;
    [Designer] private RarityType _rarityType = RarityType.Common;
    [Designer] private int _cost;
    [Designer] private bool _isAttackTypeSpecific;
    [Designer] private bool _isUtility;
    [Designer] private BuffType _buffType = BuffType.Health;
    [Designer] private Template? _effectPrefab;
    [Designer] private AttackType _attackType = AttackType.Melee;
    [Designer] private ModifierData[] _modifiersData = [];
    [Designer] private UtilityBuffData[] _utilityData = [];
#pragma warning restore CS0649

    /// <summary>Stored in stage snapshots and reported when chosen.</summary>
    public string? ID => _id;

    public SoundTypes BuffSoundType => _buffSoundType;
    public Sprite? Sprite => _sprite;
    public Sprite? IconBackground => _iconBackground;
    public string? Name => _name;
    public string? Description => _description;
    public RarityType RarityType => _rarityType;

    /// <summary>Battle points.</summary>
    public int Cost => _cost;

    /// <summary>The modifiers reach only heroes whose attack type is <see cref="AttackType"/>.</summary>
    public bool IsAttackTypeSpecific => _isAttackTypeSpecific;

    /// <summary>The utility data applies instead of the modifiers.</summary>
    public bool IsUtility => _isUtility;

    /// <summary>The roll prefers categories not offered yet.</summary>
    public BuffType BuffType => _buffType;

    public Template? EffectPrefab => _effectPrefab;
    public AttackType AttackType => _attackType;
    public IReadOnlyList<ModifierData> ModifiersData => _modifiersData;
    public IReadOnlyList<UtilityBuffData> UtilityData => _utilityData;
}
