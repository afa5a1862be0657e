/*
 * Finds by reflection which engine callbacks a behaviour class overrides and keeps the answer as a
 * set of flags per class. Behaviour.OnAttached asks for it, so the search is not repeated for each
 * instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Wavebreak.Engine.Objects;

/// <summary>
/// Each value is a bit of its own, so they combine: Update with LateUpdate is 1 | 4 = 5.
/// </summary>
[Flags]
internal enum BehaviourCallbacks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    ApplicationQuit = 8,
    ApplicationPause = 16,
    ApplicationFocus = 32,
}

/// <summary>Which per-frame callbacks a class overrides, found once per class.</summary>
internal static class BehaviourCallbackCache
{
    /// <summary>
    /// Static and so shared by hosts on different threads, hence the concurrent dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> Cache = new();

    public static BehaviourCallbacks Of(Type type) => Cache.GetOrAdd(type, Find);

    private static BehaviourCallbacks Find(Type type)
    {
        var result = BehaviourCallbacks.None;
        // The strings must match Behaviour's method names; a callback renamed only there would
        // silently lose its flag.
        if (Overrides(type, "Update")) result |= BehaviourCallbacks.Update;
        if (Overrides(type, "FixedUpdate")) result |= BehaviourCallbacks.FixedUpdate;
        if (Overrides(type, "LateUpdate")) result |= BehaviourCallbacks.LateUpdate;
        if (Overrides(type, "OnApplicationQuit")) result |= BehaviourCallbacks.ApplicationQuit;
        if (Overrides(type, "OnApplicationPause")) result |= BehaviourCallbacks.ApplicationPause;
        if (Overrides(type, "OnApplicationFocus")) result |= BehaviourCallbacks.ApplicationFocus;
        return result;
    }

    private static bool Overrides(Type type, string method)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly);
            // The base definition must lie in Behaviour, so a method that merely hides Update with
            // "new" does not count.
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
