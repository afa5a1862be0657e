namespace Wavebreak.Engine.Pooling;

/// <summary>The host's pools by name.</summary>
public sealed class PoolRegistry
{
    private readonly Dictionary<string, SpawnPool> _pools = new(StringComparer.Ordinal);

    public SpawnPool this[string name] => _pools.TryGetValue(name, out var pool) ? pool : throw new KeyNotFoundException($"No pool named '{name}'");

    public bool TryGet(string name, out SpawnPool pool) => _pools.TryGetValue(name, out pool!);

    public bool ContainsKey(string name) => _pools.ContainsKey(name);

    internal void Add(SpawnPool pool) => _pools[pool.poolName] = pool;

    internal void Remove(SpawnPool pool)
    {
        if (_pools.TryGetValue(pool.poolName, out var known) && known == pool) _pools.Remove(pool.poolName);
    }
}
