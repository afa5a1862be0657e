using System.Collections.Concurrent;
using System.Reflection;

namespace Nivaro.Utilities;

/// <summary>
/// Finds engine callbacks that a class declares itself where its framework base offers hooks instead;
/// found once per class, since pooled components are made by the hundred.
/// </summary>
internal static class CallbackInspection
{
    public static readonly string[] Lifecycle = ["Start", "Awake", "OnEnable", "OnDisable", "OnDestroy"];

    public static readonly string[] LifecycleAndFrame = [.. Lifecycle, "Update", "LateUpdate", "FixedUpdate"];

    private static readonly ConcurrentDictionary<(Type Type, string[] Names), string[]> Cache = new();

    /// <summary>The names of the matching methods the class declares, in reflection order.</summary>
    public static string[] Declared(Type type, string[] names) => Cache.GetOrAdd((type, names), static key => Find(key.Type, key.Names));

    private static string[] Find(Type type, string[] names)
    {
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return methods.Where(m => names.Contains(m.Name)).Select(m => m.Name).ToArray();
    }
}
