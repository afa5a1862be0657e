using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;
using Wavebreak.Engine.Rendering;

namespace Utils.Common;

/// <summary>Returns a pooled effect object to the world pool once its particles have finished.</summary>
public sealed class DespawnAfterPlay : Behaviour
{
    private IParticleEffect? _ps;
    private SpawnPool? _spawnPool;

    protected override void Awake()
    {
        // A scene without the world pool is a set-up error: the lookup fails loudly and the effect stays.
        _spawnPool = PoolManager.Pools["SpawnPool"];
        _ps = GetComponent<IParticleEffect>();
    }

    protected override void Update()
    {
        if (_ps is not null && !_ps.IsAlive(true)) _spawnPool?.Despawn(transform);
    }
}
