/*
 * Brings a saved stage back in steps that depend on their order. FindSavedStage checks the
 * snapshot and either picks its stage or clears HasStageProgress, the flag that FillLevel and
 * RestoreStageProgress both read. Once the saved teams stand on the stage, RestoreStageProgress
 * sets the wave and points, finds the buffs by id and applies the chosen ones again. ApplyData
 * then puts each character's saved values over the result.
 */
using Client.Base.Components;
using Client.Base.Configs;
using Wavebreak.Engine.Logging;
using Client.Base.Systems;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    // A snapshot written for other design data would spawn nothing or index past the waves: it is dropped
    // here, before anything of it is used, and the stage loads fresh.
    partial void FindSavedStage(ref int stageIndex)
    {
        var saved = _data.StageProgressData.Value;
        var problem = SnapshotProblem(saved);
        if (problem is not null)
        {
            Log.Error("[SWorld] Saved stage progress is discarded: " + problem);
            _data.HasStageProgress.Value = false;
            return;
        }

        stageIndex = GetStage(saved.StageID);
    }

    /// <summary>
    /// Returns the reason a snapshot cannot be used, or null when it can. Later steps read its
    /// lists and look up its characters without checking again, so anything they come to rely on
    /// needs a test here.
    /// </summary>
    private string? SnapshotProblem(StageProgressData? saved)
    {
        if (saved is null) return "no snapshot";
        if (saved.RolledWaveBuffs is null || saved.WaveBuffIDs is null || saved.CharacterData is null) return "a list is missing";
        var stage = _levelsConfig.Stages.FirstOrDefault(s => s.ID is not null && s.ID == saved.StageID);
        if (stage is null) return $"stage '{saved.StageID}' is unknown";
        // The wave indexes EnemyTeams: a stage with three waves accepts 0 to 2.
        if (saved.CurrentWave < 0 || saved.CurrentWave >= stage.EnemyTeams.Count) return $"wave {saved.CurrentWave} is out of range";
        foreach (var record in saved.CharacterData)
        {
            if (record is null) return "a character is missing";
            var library = record.TeamType == TeamType.Player ? _config.Core.PlayerCharacters : _config.Core.EnemyCharacters;
            if (FindCharacter(library, record.ID) is null) return $"character '{record.ID}' is unknown";
        }

        return null;
    }

    /// <summary>
    /// Needs the characters spawned with their records and CurrentStageConfig set, since the buff
    /// lookup reads its waves.
    /// </summary>
    partial void RestoreStageProgress()
    {
        if (!_data.HasStageProgress.Value) return;
        var saved = _data.StageProgressData.Value;
        // Set before any lookup, because FindWaveBuff starts from the current wave.
        CurrentWave = saved.CurrentWave;
        CurrentBattlePoints.Value = saved.BattlePoints;
        // The rolled offers matter only if the snapshot was taken with the buff choice open.
        if (saved.WaveBuffSelection)
        {
            var offers = GetSelectedWaveBuffs(saved.RolledWaveBuffs!);
            RolledWaveBuffs.Clear();
            RolledWaveBuffs.AddRange(offers);
        }

        var chosen = GetSelectedWaveBuffs(saved.WaveBuffIDs!);
        SelectedWaveBuffs.Clear();
        SelectedWaveBuffs.AddRange(chosen);
        // The snapshot holds buff ids but no raised maxima, so the modifiers have to be applied
        // afresh.
        foreach (var buff in chosen) ApplyBuffs(buff);
        // Must follow the buffs. A hero saved at 40 health returns to exactly 40, whatever a
        // reapplied buff or heal did to that value.
        foreach (var character in SpawnedCharacters.ToArray()) ApplyData(character);
    }

    /// <summary>
    /// The buffs of the ids, looked up in the current wave's collection first and then in every other wave's,
    /// since a buff chosen after an earlier wave may come from another collection. Unknown ids are skipped.
    /// </summary>
    private List<WaveBuffConfig> GetSelectedWaveBuffs(string[] valueWaveBuffIDs)
    {
        var result = new List<WaveBuffConfig>(valueWaveBuffIDs.Length);
        foreach (var id in valueWaveBuffIDs)
        {
            var buff = FindWaveBuff(id);
            if (buff is null) Log.Error($"[SWorld] Saved wave buff '{id}' is unknown and skipped");
            else result.Add(buff);
        }

        return result;
    }

    private WaveBuffConfig? FindWaveBuff(string? id)
    {
        var teams = CurrentStageConfig.Value!.EnemyTeams;
        var found = FindIn(teams[CurrentWave], id);
        // Runs only while nothing is found, and stops at the first wave whose collection holds the
        // id.
        for (var i = 0; found is null && i < teams.Count; i++) found = FindIn(teams[i], id);
        return found;
    }

    private static WaveBuffConfig? FindIn(TeamConfig team, string? id)
    {
        var buffs = team.WaveBuffCollection?.WaveBuffConfigs;
        if (buffs is null || id is null) return null;
        foreach (var buff in buffs)
        {
            if (buff.ID == id) return buff;
        }

        return null;
    }

    /// <summary>Puts a restored character's saved health, charge and counters back; the dead stay dead.</summary>
    private void ApplyData(CCharacter character)
    {
        var record = character.StageData;
        // A character without a record keeps its start values.
        if (record is null) return;
        var current = character.CurrentData!;
        character.TeamType = record.TeamType;
        current.Health.Value = record.HP;
        if (record.HP <= 0)
        {
            character.IsDead.Value = true;
            current.UltimateCharge.Value = 0f;
            character.IsUltimateCharged.Value = false;
            character.UltimateRequested.Value = false;
            // Health alone does not make a character dead for the other systems, so the flag, the
            // layer and the hidden visual are set with it. RessurectChacater reverses these three.
            character.Rigidbody.gameObject.layer = BattleLayers.DeathRealm;
            character.Visual?.gameObject.SetActive(false);
        }

        current.KnockBackHealth.Value = record.KnockBackHP;
        current.UltimateCharge.Value = record.UltCharge;
        character.DamageDone.Value = record.DamageDone;
        character.DamageTaken.Value = record.DamageTaken;
        character.HealingDone.Value = record.HealingDone;
    }
}
