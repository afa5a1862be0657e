using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Testing;

/// <summary>Finds controls by their names from a screen's root and names what a test reached instead.</summary>
internal static class ControlPaths
{
    /// <summary>
    /// The object at the path: its first name is looked up anywhere in the loaded scenes, the rest child by
    /// child; at each step an active object wins over an inactive one of the same name (a parked pool copy).
    /// </summary>
    public static Transform? Find(EngineHost host, string path, out string missing)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        missing = string.Empty;
        if (names.Length == 0)
        {
            missing = "the path is empty";
            return null;
        }
        var current = FindRoot(host, names[0]);
        if (current is null)
        {
            missing = $"no object named \"{names[0]}\" is loaded; open screens: {OpenScreens(host)}";
            return null;
        }
        for (var i = 1; i < names.Length; i++)
        {
            var next = Best(current.Children.Where(c => c.gameObject.name == names[i]));
            if (next is null)
            {
                var children = string.Join(", ", current.Children.Select(c => c.gameObject.name));
                missing = $"{Describe(current)} has no child \"{names[i]}\" (children: {(children.Length > 0 ? children : "none")})";
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>The outermost switched-off object on the way to this one.</summary>
    public static string InactivePart(Transform control)
    {
        Transform? off = null;
        for (var t = control; t is not null; t = t.parent)
            if (!t.gameObject.activeSelf) off = t;
        return off is null ? control.gameObject.name : Describe(off);
    }

    /// <summary>The object's path from its scene root.</summary>
    public static string Describe(Transform transform)
    {
        var names = new List<string>();
        for (var t = transform; t is not null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join("/", names);
    }

    private static Transform? FindRoot(EngineHost host, string name) =>
        Best(host.Scenes.LoadedScenes.SelectMany(s => s.RootObjects).SelectMany(r => Walk(r.transform)).Where(t => t.gameObject.name == name));

    private static Transform? Best(IEnumerable<Transform> candidates)
    {
        Transform? inactive = null;
        foreach (var c in candidates)
        {
            if (c.gameObject.activeInHierarchy) return c;
            inactive ??= c;
        }
        return inactive;
    }

    private static IEnumerable<Transform> Walk(Transform root)
    {
        yield return root;
        foreach (var child in root.Children)
            foreach (var t in Walk(child))
                yield return t;
    }

    /// <summary>The active children of the GUI's canvases, which is where screens open.</summary>
    private static string OpenScreens(EngineHost host)
    {
        var open = host.Scenes.LoadedScenes.SelectMany(s => s.RootObjects)
            .Where(r => r.activeInHierarchy && r.GetComponent<Wavebreak.Engine.UI.Canvas>() is not null)
            .SelectMany(r => r.transform.Children.Where(c => c.gameObject.activeSelf).Select(c => Describe(c)))
            .ToList();
        return open.Count > 0 ? string.Join(", ", open) : "none";
    }
}
