using Wavebreak.Engine.Objects;

/// <summary>One utility effect of a wave buff: heal the party, resurrect one hero, or resurrect all.</summary>
public sealed class UtilityBuffData
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private UtilityBuffType _utilityBuffType;
    [Designer] private bool _healAllParty;
    [Designer] private ModifierData? _healthModifierData;
    [Designer] private Template? _hitFXPrefab;
#pragma warning restore CS0649

    public UtilityBuffType UtilityBuffType => _utilityBuffType;

    /// <summary>A heal only heals when this is set, and then every living hero.</summary>
    public bool HealAllParty => _healAllParty;

    /// <summary>Its value is the percentage of each hero's maximum health healed or restored.</summary>
    public ModifierData? HealthModifierData => _healthModifierData;

    public Template? HitFXPrefab => _hitFXPrefab;
}
