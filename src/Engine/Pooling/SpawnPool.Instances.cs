using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Pooling;

public sealed partial class SpawnPool
{
    private Transform Spawn(Template template, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        var pool = PoolOf(template);
        Transform? instance = null;
        while (pool.Parked.Count > 0 && instance is null)
        {
            var last = pool.Parked[^1];
            pool.Parked.RemoveAt(pool.Parked.Count - 1);
            if (!last.IsDestroyed && !last.gameObject.IsDestroying) instance = last;
        }
        if (instance is null)
        {
            // A new instance is built inactive under the pool and then spawned like a parked one.
            instance = MakeParked(template);
        }
        instance.SetParent(parent, false);
        if (position is { } p) instance.position = p;
        if (rotation is { } r) instance.rotation = r;
        _spawned[instance] = pool;
        pool.SpawnedCount++;
        instance.gameObject.SetActive(true);
        return instance;
    }

    private void Preload(Template template, int count)
    {
        var pool = PoolOf(template);
        for (var i = pool.Parked.Count + pool.SpawnedCount; i < count; i++) pool.Parked.Add(MakeParked(template));
    }

    private Transform MakeParked(Template template)
    {
        // Made active and then parked, as an instance that was spawned once: its Awake and first
        // OnEnable have run, so every later spawn is a re-enable.
        var go = template.Instantiate(transform);
        go.SetActive(false);
        return go.transform;
    }

    private TemplatePool PoolOf(Template template)
    {
        if (_byTemplate.TryGetValue(template, out var pool)) return pool;
        pool = new TemplatePool(template);
        _byTemplate[template] = pool;
        _byName.TryAdd(template.name, pool);
        return pool;
    }

    private sealed class TemplatePool(Template template)
    {
        public Template Template { get; } = template;

        public List<Transform> Parked { get; } = [];

        public int SpawnedCount { get; set; }
    }
}
