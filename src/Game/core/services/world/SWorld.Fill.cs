using Client.Base.Configs;
using Wavebreak.Engine.Async;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>Puts the party on the stage and, once the camera point has joined, the first enemies.</summary>
    private async Task FillLevel()
    {
        var enemyPoints = EnemySpawnPoints();
        var partyPoints = PartySpawnPoints();
        if (!_data.HasStageProgress.Value)
        {
            SpawnTeamCharacters(PartyConfigs(), partyPoints, TeamType.Player, resetSpawnPointSelection: true);
            await WaitForCameraPoint();
            var wave = CurrentStageConfig.Value!.EnemyTeams[0];
            SpawnTeamCharacters(wave.CharacterConfigs.ToArray(), enemyPoints, TeamType.Enemy, resetSpawnPointSelection: false);
            return;
        }

        SpawnSavedTeam(TeamType.Player, partyPoints);
        foreach (var point in partyPoints)
        {
            if (point.EmptyIcon is { } icon) icon.gameObject.SetActive(false);
        }
        await WaitForCameraPoint();
        SpawnSavedTeam(TeamType.Enemy, enemyPoints);
    }

    /// <summary>Spawns the characters of one team that a saved stage holds, each with its record.</summary>
    partial void SpawnSavedTeam(TeamType team, CSpawnPoint[] spawnPoints);

    private Task WaitForCameraPoint() =>
        CameraPointUpdated.Value ? Task.CompletedTask : Awaitable.WaitUntil(() => CameraPointUpdated.Value);

    /// <summary>The first enemy set of the loaded stage: every wave spawns there.</summary>
    internal CSpawnPoint[] EnemySpawnPoints()
    {
        foreach (var set in _currentStageObject!.TeamSpawnPoints)
        {
            if (set.Team == TeamType.Enemy) return set.SpawnPoints;
        }
        return [];
    }

    /// <summary>The party's set: the stage asset's index among the player sets, in array order.</summary>
    internal CSpawnPoint[] PartySpawnPoints()
    {
        var wanted = CurrentStageConfig.Value!.SpawnPointIndex;
        var seen = 0;
        foreach (var set in _currentStageObject!.TeamSpawnPoints)
        {
            if (set.Team != TeamType.Player) continue;
            if (seen++ == wanted) return set.SpawnPoints;
        }
        return [];
    }

    /// <summary>The saved party's heroes in order; ids of no known hero are left out.</summary>
    private CharacterConfig[] PartyConfigs()
    {
        var ids = _data.PlayerTeamData.Value?.TeamCharacterIDs ?? [];
        var party = new List<CharacterConfig>(ids.Length);
        foreach (var id in ids)
        {
            if (string.IsNullOrEmpty(id)) continue;
            if (FindHero(id) is { } hero) party.Add(hero);
        }
        return party.ToArray();
    }

    private CharacterConfig? FindHero(string id)
    {
        foreach (var hero in _config.Core.PlayerCharacters)
        {
            if (hero.ID == id) return hero;
        }
        return null;
    }
}
