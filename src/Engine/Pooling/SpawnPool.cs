/*
 * Keeps the bookkeeping of a template pool and its public calls. Each template has one record with
 * its parked instances and a count of spawned ones, while _spawned maps every live instance back
 * to its record. The Spawn overloads all lead to one private method that fills these tables, and
 * Despawn reverses its work. Templates added before Awake wait in _preloads until Awake registers
 * the pool and builds them.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Pooling;

/// <summary>
/// A named pool of template instances. Spawning takes a parked instance (or makes one), places and
/// activates it; despawning deactivates it and parks it under the pool's own object.
/// </summary>
public sealed partial class SpawnPool : Behaviour
{
    [Designer] private string _poolName = "Pool";

    private readonly Dictionary<Template, TemplatePool> _byTemplate = [];
    /// <summary>
    /// The first template to bring a name keeps it; a later one with the same name can be spawned
    /// only by its Template.
    /// </summary>
    private readonly Dictionary<string, TemplatePool> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Transform, TemplatePool> _spawned = [];
    private readonly List<(Template Template, int Count)> _preloads = [];

    public string poolName
    {
        get => _poolName;
        set => _poolName = value;
    }

    /// <summary>Templates the pool knows, with the number of instances made ahead of use.</summary>
    public SpawnPool AddTemplate(Template template, int preload = 0)
    {
        _preloads.Add((template, preload));
        // The count is a total and not an addition: asking for 5 when 3 instances are parked or
        // spawned makes 2 more. Before Awake the request is only queued, so the template cannot
        // yet be found by name unless it has been spawned directly.
        if (Awoken) Preload(template, preload);
        return this;
    }

    public bool IsSpawned(Transform instance) => _spawned.ContainsKey(instance);

    public int CountParked(Template template) => _byTemplate.TryGetValue(template, out var p) ? p.Parked.Count : 0;

    public int CountSpawned(Template template) => _byTemplate.TryGetValue(template, out var p) ? p.SpawnedCount : 0;

    public Template? FindTemplate(string templateName) => _byName.TryGetValue(templateName, out var p) ? p.Template : null;

    public Transform Spawn(Template template) => Spawn(template, null, null, null);

    public Transform Spawn(Template template, Transform? parent) => Spawn(template, null, null, parent);

    public Transform Spawn(Template template, Vector3 position, Quaternion rotation) => Spawn(template, position, rotation, null);

    /// <summary>
    /// The cast selects the private overload with nullable arguments; without it the call would
    /// bind to this same method and recurse without end.
    /// </summary>
    public Transform Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        Spawn(template, (Vector3?)position, rotation, parent);

    /// <summary>Spawns by template name; an unknown name is logged and answers null.</summary>
    public Transform? Spawn(string templateName, Vector3? position = null, Quaternion? rotation = null, Transform? parent = null)
    {
        if (!_byName.TryGetValue(templateName, out var pool))
        {
            Logging.Log.Error($"[{_poolName}]: no template named '{templateName}'");
            return null;
        }
        return Spawn(pool.Template, position, rotation, parent);
    }

    public void Despawn(Transform instance)
    {
        // Taking the entry out first means a second Despawn of the same instance only logs a
        // warning and cannot park it twice.
        if (!_spawned.Remove(instance, out var pool))
        {
            Logging.Log.Warning($"[{_poolName}]: {instance.gameObject.name} was not spawned by this pool");
            return;
        }
        pool.SpawnedCount--;
        // A destroyed instance still leaves the spawned count but is not parked, since it cannot
        // be used again.
        if (instance.IsDestroyed || instance.gameObject.IsDestroying) return;
        instance.gameObject.SetActive(false);
        if (instance.parent != transform) instance.SetParent(transform, false);
        pool.Parked.Add(instance);
    }

    protected override void Awake()
    {
        EngineHost.Require().Pools.Add(this);
        foreach (var (template, count) in _preloads) Preload(template, count);
    }

    protected override void OnDestroy() => EngineHost.Require().Pools.Remove(this);
}
