using Wavebreak.Engine.Objects;

/// <summary>One side's spawn points, in the order the characters of a party or wave take them.</summary>
public sealed class TeamSpawnPoints : Behaviour
{
#pragma warning disable CS0649 // set by the stage scene builders
    [Designer] private TeamType _team;
    [Designer] private CSpawnPoint[] _spawnPoints = [];
#pragma warning restore CS0649

    public TeamType Team => _team;

    public CSpawnPoint[] SpawnPoints => _spawnPoints;

    /// <summary>The authoring step: the points on and below the set, in hierarchy order.</summary>
    public void Reset() => _spawnPoints = GetComponentsInChildren<CSpawnPoint>(true);
}
