/*
 * Describes one purchasable upgrade as read-only data filled by name, leaving the purchase, the
 * level check and the modifier's effect to the code that reads it.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Configs;

/// <summary>A one-time player upgrade: bought with coins from a player level on, it reaches every hero.</summary>
public sealed class PlayerUpgradeConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private Sprite? _sprite;
    /// <summary>
    /// Separate from the inherited lowercase name, which holds the asset's path.
    /// </summary>
    [Designer] private string? _name;
    [Designer] private string? _description;
    [Designer] private int _cost;
    [Designer] private int _unlockLevel;
    [Designer] private bool _isAttackTypeSpecific;
    /// <summary>
    /// Holds Melee even when the data sets nothing, so the value alone cannot show a restriction;
    /// read it together with _isAttackTypeSpecific.
    /// </summary>
    [Designer] private AttackType _attackType = AttackType.Melee;
    [Designer] private ModifierData? _modifier;
#pragma warning restore CS0649

    public Sprite? Sprite => _sprite;
    public string? Name => _name;
    public string? Description => _description;

    /// <summary>Coins.</summary>
    public int Cost => _cost;

    public int UnlockLevel => _unlockLevel;
    public bool IsAttackTypeSpecific => _isAttackTypeSpecific;
    public AttackType AttackType => _attackType;
    public ModifierData? Modifier => _modifier;
}
