using Nivaro.Utilities;
using Wavebreak.Engine.Logging;

namespace Nivaro.Core;

/// <summary>The catalogue of entity systems by class, in the order they were added.</summary>
public sealed partial class SystemsContainer : Singleton<SystemsContainer>
{
    // A removed entry's place is reused by a later one, so this order is the catalogue order.
    private readonly Dictionary<Type, BaseSystem> _systemsCatalog = [];

    public void AddSystemToCatalog(BaseSystem system, Type type)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (_systemsCatalog.ContainsKey(type))
        {
            Log.Error("[SystemsContainer]: Couldn't add system to catalog " + $"{type.FullName} -> {system.gameObject.name}! " +
                      "Another instance of this system is already added.");
            return;
        }

        _systemsCatalog.Add(type, system);
    }

    public void RemoveSystemFromCatalog(Type type) => _systemsCatalog.Remove(type);

    public bool CheckIfSystemCataloged(Type type) => _systemsCatalog.ContainsKey(type);

    public bool CheckIfSystemEnabled(Type type) => _systemsCatalog.TryGetValue(type, out var system) && system.enabled;

    public void DisableSystemsWithTag(string tag) => SetEnabled(Snapshot(tag), false);

    public void EnableSystemsWithTag(string tag) => SetEnabled(Snapshot(tag), true);

    public void DisableAllRegisteredSystems() => SetEnabled(Snapshot(null), false);

    public void EnableAllRegisteredSystems() => SetEnabled(Snapshot(null), true);

    // Taken first, so systems catalogued or removed by the enabling or disabling don't disturb the walk.
    private List<BaseSystem> Snapshot(string? tag)
    {
        var result = new List<BaseSystem>(_systemsCatalog.Count);
        foreach (var system in _systemsCatalog.Values)
        {
            if (tag is null || system.Tags.Contains(tag)) result.Add(system);
        }

        return result;
    }

    private static void SetEnabled(List<BaseSystem> systems, bool value)
    {
        foreach (var system in systems) system.enabled = value;
    }
}
