/*
 * Captures a running stage as plain save data and supplies the lookups that turn it back into
 * characters. SaveCurrentStageState records stage, wave, buffs and one entry per spawned
 * character; on a resume, SpawnSavedTeam filters those entries by team and spawns them with their
 * records attached. Maxima are not saved, as they are rebuilt from the assets and the buff ids.
 */
using Client.Base.Components;
using Client.Base.Configs;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>Writes a snapshot of the stage in progress, both teams and the dead included, to the save data.</summary>
    public void SaveCurrentStageState()
    {
        var characters = new StageCharacterData[SpawnedCharacters.Count];
        for (var i = 0; i < characters.Length; i++) characters[i] = Snapshot(SpawnedCharacters[i]);
        _data.StageProgressData.Value = new StageProgressData
        {
            StageID = CurrentStageConfig.Value?.ID,
            CurrentWave = CurrentWave,
            BattlePoints = CurrentBattlePoints.Value,
            WaveBuffSelection = WavePause.Value,
            RolledWaveBuffs = RolledWaveBuffs.ConvertAll(b => b.ID!).ToArray(),
            WaveBuffIDs = SelectedWaveBuffs.ConvertAll(b => b.ID!).ToArray(),
            CharacterData = characters,
        };
    }

    /// <summary>
    /// Needs CurrentData, so a snapshot has to be taken before the characters are despawned.
    /// </summary>
    private static StageCharacterData Snapshot(CCharacter character)
    {
        var current = character.CurrentData!;
        return new StageCharacterData
        {
            ID = character.CharacterConfig!.ID,
            TeamType = character.TeamType,
            HP = current.Health.Value,
            KnockBackHP = RoundToEven(current.KnockBackHealth.Value),
            UltCharge = RoundToEven(current.UltimateCharge.Value),
            DamageDone = (int)(float)character.DamageDone.Value,
            DamageTaken = (int)(float)character.DamageTaken.Value,
            HealingDone = (int)(float)character.HealingDone.Value,
        };
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The list position of the first stage with that id; 0 when none has it.</summary>
    private int GetStage(string? valueStageID)
    {
        var stages = _levelsConfig.Stages;
        for (var i = 0; i < stages.Count; i++)
        {
            if (stages[i].ID == valueStageID) return i;
        }

        // An unknown id falls back to the first stage, so a caller that must tell the two apart
        // has to check the id first, as SnapshotProblem does.
        return 0;
    }

    /// <summary>
    /// Relies on a snapshot that has passed SnapshotProblem, since the character list is read
    /// without a null check.
    /// </summary>
    partial void SpawnSavedTeam(TeamType team, CSpawnPoint[] spawnPoints)
    {
        var (configs, records) = GetCharConfigs(_data.StageProgressData.Value.CharacterData!, team);
        SpawnTeamCharacters(configs, records, spawnPoints, team);
    }

    /// <summary>The assets and records of one team's saved characters, in saved order; enemies that had died are left out.</summary>
    internal (CharacterConfig[] Configs, StageCharacterData[] Records) GetCharConfigs(StageCharacterData[] valueCharacterData, TeamType teamType)
    {
        var library = teamType == TeamType.Player ? _config.Core.PlayerCharacters : _config.Core.EnemyCharacters;
        var configs = new List<CharacterConfig>();
        var records = new List<StageCharacterData>();
        foreach (var record in valueCharacterData)
        {
            if (record.TeamType != teamType) continue;
            // Dead heroes stay in, so that a later buff can resurrect them. Enemies saved with 30,
            // 0 and 12 health give two entries, which take the first two points.
            if (teamType == TeamType.Enemy && record.HP == 0) continue;
            // Config and record are added together, because SpawnTeamCharacters pairs them by
            // index.
            configs.Add(FindCharacter(library, record.ID)!);
            records.Add(record);
        }

        return ([.. configs], [.. records]);
    }

    /// <summary>
    /// Gives the first match or null; SnapshotProblem uses the null to reject a snapshot.
    /// </summary>
    private static CharacterConfig? FindCharacter(IReadOnlyList<CharacterConfig> library, string? id)
    {
        foreach (var config in library)
        {
            if (config.ID == id) return config;
        }

        return null;
    }
}
