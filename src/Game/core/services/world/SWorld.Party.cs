/*
 * Keeps the party on the stage in step with the team the player picks. A tapped point is turned
 * into a slot index, and a team change rebuilds the line-up from the saved ids and the stage's
 * party points. Heroes are matched by id, so one that stays keeps its object and only moves.
 */
using Client.Base.Components;
using Client.Base.Configs;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    private const int MaxSpawnPointIndex = 5;

    /// <summary>Turns a tapped point into the party slot the next picked hero goes to.</summary>
    private void OnSpawnPointSelected(CSpawnPoint point)
    {
        var slot = Array.IndexOf(PartySpawnPoints(), point);
        // A point outside the party's set counts as the first slot.
        if (slot < 0) slot = 0;
        var unlocked = _data.PlayerTeamData.Value?.UnlockedCharacterIDs?.Length ?? 0;
        // With three heroes unlocked, a tap on slot 4 deselects that point and selects slot 3
        // instead.
        if (slot >= unlocked)
        {
            point.IsSelected.Value = false;
            slot = unlocked;
        }
        SelectedSpawnPointIndex.Value = Math.Min(slot, MaxSpawnPointIndex);
    }

    private void OnUpdatePlayerTeam() => UpdatePlayerTeamCharacters(PartyConfigs(), PartySpawnPoints());

    /// <summary>Moves the heroes that stay to their new points, spawns the new ones and despawns the dropped ones.</summary>
    public void UpdatePlayerTeamCharacters(CharacterConfig[] newTeam, CSpawnPoint[] spawnPoints)
    {
        if (_config is null)
        {
            Log.Error("[SWorld] Config is null when updating player team");
            return;
        }

        var before = SpawnedCharacters.FindAll(c => c.TeamType == TeamType.Player);
        var byId = new Dictionary<string, CCharacter>(StringComparer.Ordinal);
        foreach (var hero in before)
        {
            // If two heroes share an id, the first in the list is the one that is kept.
            if (hero.CharacterConfig?.ID is { } id) byId.TryAdd(id, hero);
        }
        var kept = new HashSet<string>(StringComparer.Ordinal);

        for (var i = 0; i < spawnPoints.Length; i++)
        {
            var point = spawnPoints[i];
            point.EmptyIcon?.gameObject.SetActive(i >= newTeam.Length);
            if (i >= newTeam.Length) continue;

            var config = newTeam[i];
            var target = point.transform.position + _currentStageObject!.SpawnOffset;
            if (config.ID is { } id && byId.TryGetValue(id, out var existing))
            {
                // Skips the write when the hero already stands within about 0.00001 units of its
                // point.
                if ((existing.transform.position - target).LengthSquared() >= 1e-10f) existing.transform.position = target;
                kept.Add(id);
            }
            else
            {
                SpawnCharacter(config, TeamType.Player, target);
            }
        }

        // Walks the list taken before the spawns, so new heroes are not touched and removal is
        // possible during the loop. A hero whose team position lies beyond the last point was
        // never marked as kept and is despawned as well.
        foreach (var hero in before)
        {
            if (hero.CharacterConfig?.ID is { } id && kept.Contains(id)) continue;
            SpawnedCharacters.Remove(hero);
            DespawnCharacter(hero);
        }
    }
}
