/*
 * Keeps pools in the order they were added and compares names on each lookup, so a renamed pool
 * needs no new registration.
 */
namespace Wavebreak.Engine.Pooling;

/// <summary>The host's pools by name; a pool is found by the name it has now.</summary>
public sealed class PoolRegistry
{
    private readonly List<SpawnPool> _pools = [];

    public SpawnPool this[string name] => Find(name) ?? throw new KeyNotFoundException($"No pool named '{name}'");

    public bool TryGet(string name, out SpawnPool pool)
    {
        pool = Find(name)!;
        return pool is not null;
    }

    public bool ContainsKey(string name) => Find(name) is not null;

    internal void Add(SpawnPool pool)
    {
        if (!_pools.Contains(pool)) _pools.Add(pool);
    }

    internal void Remove(SpawnPool pool) => _pools.Remove(pool);

    private SpawnPool? Find(string name)
    {
        // When two pools share a name, the one added first is found until it is removed or
        // renamed.
        foreach (var pool in _pools)
        {
            if (pool.poolName == name) return pool;
        }
        return null;
    }
}
