using System.Numerics;
using Client.Base.AppServices;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;

/// <summary>The root of a stage scene: where characters stand, the background segments, and the spawn-point sets.</summary>
public sealed class StageData : Behaviour
{
#pragma warning disable CS0649 // set by the stage scene builders
    [Designer] private Vector3 _spawnOffset = new(0f, 0.5f, 0f);
    [Designer] private float _envOffset = 218.4f;
    [Designer] public TeamSpawnPoints[] teamSpawnPoints = [];
    [Designer] private Transform[] _stageSegments = [];
#pragma warning restore CS0649

    private SWorld? _world;

    /// <summary>Added to a spawn point's position for the character standing there.</summary>
    public Vector3 SpawnOffset => _spawnOffset;

    /// <summary>Spacing of the background segments along x.</summary>
    public float EnvOffset => _envOffset;

    public TeamSpawnPoints[] TeamSpawnPoints => teamSpawnPoints;

    public Transform[] StageSegments => _stageSegments;

    protected override void OnEnable() => _ = Announce();

    // A registered world answers at once, so a freshly loaded stage is known before its load completes.
    private async Task Announce()
    {
        _world = await Services.ResolveAsync<SWorld>();
        if (_world is not null && IsAlive(this)) _world.CurrentStage.Value = this;
    }
}
