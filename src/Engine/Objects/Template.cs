using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Objects;

/// <summary>
/// A named builder of an object hierarchy, standing in for an authored prefab. The builder runs with
/// activation held back, so every designer field is set before any Awake or OnEnable runs.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string name { get; } = name;

    public GameObject Instantiate(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var host = EngineHost.Require();
        using (host.Activation.Defer())
        {
            var root = build();
            root.name = name;
            if (parent is not null) root.transform.SetParent(parent, false);
            if (position is { } p) root.transform.position = p;
            if (rotation is { } r) root.transform.rotation = r;
            return root;
        }
    }

    public override string ToString() => name;
}
