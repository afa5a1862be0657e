namespace Wavebreak.Game.Content.Data;

/// <summary>What a stage scene offers for spawning: its enemy points and its player point sets, in order.</summary>
public sealed record StageLayout(int EnemySpawnPoints, IReadOnlyList<int> PlayerSpawnPointSets);
