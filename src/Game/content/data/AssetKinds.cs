using Client.Base;
using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// The closed tables that decide which class a file, an embedded object or an ultimate kind becomes.
/// Nothing outside these tables is ever created from data.
/// </summary>
internal static class AssetKinds
{
    public const string CorePath = "core";
    public const string LevelsPath = "levels";
    public const string KindField = "Kind";

    /// <summary>The two root files, by path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<ConfigAsset>> Roots = new Dictionary<string, Func<ConfigAsset>>
    {
        [CorePath] = () => new CoreConfig(),
        [LevelsPath] = () => new LevelsConfig(),
    };

    /// <summary>Every other file, by its top folder.</summary>
    public static readonly IReadOnlyDictionary<string, Func<ConfigAsset>> Folders = new Dictionary<string, Func<ConfigAsset>>
    {
        ["stages"] = () => new StageConfig(),
        ["waves"] = () => new TeamConfig(),
        ["buff-collections"] = () => new WaveBuffCollectionConfig(),
        ["buffs"] = () => new WaveBuffConfig(),
        ["heroes"] = () => new CharacterConfig(),
        ["enemies"] = () => new CharacterConfig(),
        ["progression"] = () => new CharacterProgressionConfig(),
        ["ultimates"] = () => new UltimateConfig(),
        ["summons"] = () => new SummonConfig(),
        ["upgrades"] = () => new PlayerUpgradeConfig(),
        ["rarities"] = () => new RarityConfig(),
        ["tutorial"] = () => new TutorialStepConfig(),
    };

    /// <summary>Records that assets embed as JSON objects, by their exact class.</summary>
    public static readonly IReadOnlyDictionary<Type, Func<object>> Embedded = new Dictionary<Type, Func<object>>
    {
        [typeof(CharacterData)] = () => new CharacterData(),
        [typeof(CharacterProgressionData)] = () => new CharacterProgressionData(),
        [typeof(ModifierData)] = () => new ModifierData(),
        [typeof(SummonData)] = () => new SummonData(),
        [typeof(TeamData)] = () => new TeamData(),
        [typeof(UtilityBuffData)] = () => new UtilityBuffData(),
        [typeof(AudioClipParameters)] = () => new AudioClipParameters(),
    };

    /// <summary>The five ultimate kinds, by the name their "Kind" field gives.</summary>
    public static readonly IReadOnlyDictionary<string, Func<UltimateData>> Ultimates = new Dictionary<string, Func<UltimateData>>(StringComparer.Ordinal)
    {
        ["Earthquake"] = () => new EarthquakeUltimateData(),
        ["OneStrike"] = () => new OneStrikeUltimateData(),
        ["PiercingArrow"] = () => new PiercingArrowUltimateData(),
        ["Pyroblast"] = () => new PyroblastUltimateData(),
        ["RayOfLight"] = () => new RayOfLightUltimateData(),
    };
}
