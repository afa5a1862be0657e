/// <summary>The snapshot of a stage in progress, saved whole so the stage survives the application's end.</summary>
public sealed class StageProgressData
{
    public string? StageID;
    public int CurrentWave;
    public int BattlePoints;

    /// <summary>The buff choice was open.</summary>
    public bool WaveBuffSelection;

    public string[]? RolledWaveBuffs;
    public string[]? WaveBuffIDs;

    /// <summary>One entry per spawned character, dead enemies included, in spawn order.</summary>
    public StageCharacterData[]? CharacterData;
}
