using Wavebreak.Engine.Objects;

namespace Client.Base.Configs;

/// <summary>A hero's level table and rank-experience table.</summary>
public sealed class CharacterProgressionConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private int _rankLevelCap = 10;
    [Designer] private int[] _rankProgressionXP = [];
    [Designer] private CharacterProgressionData[] _progressionData = [];
#pragma warning restore CS0649

    /// <summary>The hero level from which every level-up is a rank-up.</summary>
    public int RankLevelCap => _rankLevelCap;

    /// <summary>Rank experience needed at each rank level, indexed by rank level − 1.</summary>
    public IReadOnlyList<int> RankProgressionXp1 => _rankProgressionXP;

    /// <summary>One entry per hero level, indexed by level − 1; its length is the highest level.</summary>
    public IReadOnlyList<CharacterProgressionData> ProgressionData => _progressionData;
}
