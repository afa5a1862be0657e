/*
 * Mends the loaded save so that later readers can index it. ServiceInitialization calls
 * RepairSnapshot, RepairTeam and RepairHeroes once the records are bound, since they work on the
 * bound values. The team and hero repairs gather a description of each change in a list, which
 * doubles as the changed flag: an empty list leaves the stored record alone. Otherwise the changes
 * are reported in one message and a new record object is assigned, because only a different object
 * is written to the save file.
 */
using Client.Base.Configs;
using Wavebreak.Game.Content.Data;

namespace Client.Base.AppServices;

public sealed partial class SData
{
    // Readers index these records without checks, so after a load every one is whole: no null arrays, every hero
    // of the roster with its record, levels its tables can look up.
    private void RepairHeroes(CoreConfig core)
    {
        var repairs = new List<string>();
        var stored = CharactersSaveData.Value.CharacterSaveData;
        if (stored is null) repairs.Add("had no hero table");
        var records = new List<CharacterSaveData>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // The first record of an id wins and later ones are dropped. The null test comes first
        // because both other branches read the ID.
        foreach (var record in stored ?? [])
        {
            if (record is null || string.IsNullOrEmpty(record.ID)) repairs.Add("a record without an id dropped");
            else if (!seen.Add(record.ID)) repairs.Add($"a second record of '{record.ID}' dropped");
            else records.Add(record);
        }

        // Ids must be unique in the roster, as ToDictionary throws on a second hero with the same
        // one. Heroes without an id are left out and get no record.
        var heroes = core.PlayerCharacters.Where(h => !string.IsNullOrEmpty(h.ID)).ToDictionary(h => h.ID!, StringComparer.Ordinal);
        // A record whose hero is not in the roster is kept; its hero is null here, so only the
        // general limits apply to its levels.
        foreach (var record in records) FitLevels(record, heroes.GetValueOrDefault(record.ID!), repairs);
        // The set still holds the ids of the kept records, so what remains are the heroes the save
        // does not know. Their new records join after the fitting and keep the class's own
        // defaults.
        foreach (var hero in heroes.Values.Where(h => !seen.Contains(h.ID!)))
        {
            records.Add(new CharacterSaveData { ID = hero.ID });
            repairs.Add($"'{hero.ID}' given a new record");
        }

        if (repairs.Count == 0) return;
        ReportRepaired("CharactersSaveData", Repairs(repairs));
        // The new holder wraps the same record objects, which FitLevels has changed in place;
        // assigning the old holder again would not write them.
        CharactersSaveData.Value = new CharactersSaveData { CharacterSaveData = [.. records] };
    }

    /// <summary>
    /// Levels count from 1 and end at the number of rows in the hero's table: with 20 rows the
    /// range is 1 to 20. Without a hero, a table or any rows, MaxCount is the upper limit. XP and
    /// RXP start from 0 and do not depend on the table.
    /// </summary>
    private static void FitLevels(CharacterSaveData record, CharacterConfig? hero, List<string> repairs)
    {
        var table = hero?.ProgressionConfig;
        var where = $"'{record.ID}'";
        record.Level = Within(record.Level, 1, table is { ProgressionData.Count: > 0 } ? table.ProgressionData.Count : MaxCount, $"{where} Level", repairs);
        record.RLevel = Within(record.RLevel, 1, table is { RankProgressionXp1.Count: > 0 } ? table.RankProgressionXp1.Count : MaxCount, $"{where} RLevel", repairs);
        record.XP = Within(record.XP, 0, MaxCount, $"{where} XP", repairs);
        record.RXP = Within(record.RXP, 0, MaxCount, $"{where} RXP", repairs);
    }

    private void RepairTeam(CoreConfig core)
    {
        var repairs = new List<string>();
        var team = PlayerTeamData.Value;
        var defaults = GetDefaultPlayerTeamData(core);
        var roster = core.PlayerCharacters.Select(IdOf).ToHashSet(StringComparer.Ordinal);
        var unlocked = Ids(team.UnlockedCharacterIDs, defaults.UnlockedCharacterIDs!, "UnlockedCharacterIDs", repairs);
        var party = Ids(team.TeamCharacterIDs, defaults.TeamCharacterIDs!, "TeamCharacterIDs", repairs);
        // A party member the roster does not know could never be placed, and the stage would never load.
        var known = party.Where(roster.Contains).Distinct(StringComparer.Ordinal).Take(DesignDataValidator.MaxPartySize).ToList();
        // One count covers unknown ids, repeats and members beyond MaxPartySize: a party of a, a
        // and an unknown x leaves one member out of three, so a repair is noted.
        if (known.Count != party.Length) repairs.Add("party members the roster does not have, or twice, dropped");
        if (known.Count == 0)
        {
            known = [.. defaults.TeamCharacterIDs!];
            if (party.Length > 0) repairs.Add("the empty party given the first heroes");
        }
        foreach (var id in known.Where(id => !unlocked.Contains(id)).ToList()) unlocked = [.. unlocked, id];

        if (repairs.Count == 0) return;
        ReportRepaired("PlayerTeamData", Repairs(repairs));
        PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = unlocked, TeamCharacterIDs = [.. known] };
    }

    /// <summary>
    /// Only a null array takes the fallback, as a copy, so the defaults are not shared. An array
    /// without empty ids is returned as it is, and that includes an array of length zero; otherwise
    /// a, "", b becomes a, b.
    /// </summary>
    private static string[] Ids(string[]? stored, string[] fallback, string field, List<string> repairs)
    {
        if (stored is null)
        {
            repairs.Add($"had no {field}");
            return [.. fallback];
        }
        if (stored.All(id => !string.IsNullOrEmpty(id))) return stored;
        repairs.Add($"empty ids dropped from {field}");
        return [.. stored.Where(id => !string.IsNullOrEmpty(id))];
    }

    // Only a whole snapshot may be resumed; a damaged or empty one is dropped together with its flag.
    private void RepairSnapshot()
    {
        var snapshot = StageProgressData.Value;
        var whole = snapshot.RolledWaveBuffs is not null && snapshot.WaveBuffIDs is not null && snapshot.CharacterData is not null;
        if (HasStageProgress.Value && (!whole || string.IsNullOrEmpty(snapshot.StageID) || snapshot.CurrentWave < 0 || snapshot.BattlePoints is < 0 or > MaxCount))
        {
            ReportRepaired("StageProgressData", "is not a whole stage snapshot; the stage starts afresh (HasStageProgress cleared)");
            StageProgressData.Value = EmptySnapshot();
            // LoadLevel and LaunchRound take this flag as the sign that a stage is to be resumed,
            // so it must not stay set over an emptied snapshot.
            HasStageProgress.Value = false;
        }
        else if (!whole)
        {
            // With no stage to resume, null arrays are filled in without a report and the rest is
            // carried over. A field added to StageProgressData must be copied here too, or this
            // path loses it.
            StageProgressData.Value = new StageProgressData
            {
                StageID = snapshot.StageID,
                CurrentWave = snapshot.CurrentWave,
                BattlePoints = snapshot.BattlePoints,
                WaveBuffSelection = snapshot.WaveBuffSelection,
                RolledWaveBuffs = snapshot.RolledWaveBuffs ?? [],
                WaveBuffIDs = snapshot.WaveBuffIDs ?? [],
                CharacterData = snapshot.CharacterData ?? [],
            };
        }
    }

    /// <summary>
    /// Also the default for a new save. The three arrays are set so that it passes the wholeness
    /// test above.
    /// </summary>
    private static StageProgressData EmptySnapshot() => new() { RolledWaveBuffs = [], WaveBuffIDs = [], CharacterData = [] };

    /// <summary>
    /// Equal messages are merged, so three records without an id are reported once.
    /// </summary>
    private static string Repairs(List<string> repairs) => "was mended: " + string.Join("; ", repairs.Distinct());
}
