using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Desktop;

/// <summary>What the window shows until the game boots into it: a ground line, two figures and a spark.</summary>
internal static class DemoScene
{
    public static void Build(EngineHost host)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 2.5f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.orthographicSize = 5f;
        cam.backgroundColor = Color.FromHex("#8FD3F5");

        Shape("Ground", new Vector3(0f, -4f, 1f), ShapeKind.Rectangle, new Vector2(40f, 8f), Color.FromHex("#5DAE4B"));
        Figure("Hero", new Vector3(-1.5f, 0f, 0f), Color.FromHex("#E8B84A"), facingRight: true);
        Figure("Enemy", new Vector3(1.5f, 0f, 0f), Color.FromHex("#7BC86C"), facingRight: false);

        var spark = new GameObject("Spark");
        spark.transform.position = new Vector3(0f, 1f, -0.1f);
        var effect = spark.AddComponent<EffectRenderer>();
        effect.color = Color.FromHex("#FFE066");
        effect.loop = true;
        effect.lifetime = 0.6f;

        host.Module<RenderModule>().Layers.Add(new DemoLayer());
    }

    private static void Figure(string name, Vector3 at, Color accent, bool facingRight)
    {
        var root = new GameObject(name);
        root.transform.position = at;
        if (!facingRight) root.transform.localScale = new Vector3(-1f, 1f, 1f);
        var dark = Color.FromHex("#0E1426");
        Part(root, "Legs", new Vector2(0f, 0.3f), ShapeKind.RoundedRectangle, new Vector2(0.4f, 0.6f), Color.FromHex("#3A4670"), dark);
        Part(root, "Torso", new Vector2(0f, 0.85f), ShapeKind.RoundedRectangle, new Vector2(0.55f, 0.6f), accent, dark);
        Part(root, "Head", new Vector2(0f, 1.4f), ShapeKind.Circle, new Vector2(0.42f, 0.42f), Color.FromHex("#F2C9A0"), dark);
        Part(root, "Weapon", new Vector2(0.45f, 0.95f), ShapeKind.Capsule, new Vector2(0.9f, 0.12f), Color.FromHex("#C9D3E0"), dark);
    }

    private static void Part(GameObject root, string name, Vector2 offset, ShapeKind kind, Vector2 size, Color fill, Color outline)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        var r = go.AddComponent<ShapeRenderer>();
        r.shape = kind;
        r.offset = offset;
        r.size = size;
        r.color = fill;
        r.outlineColor = outline;
        r.outlineWidth = 0.03f;
        r.cornerRadius = 0.1f;
    }

    private static void Shape(string name, Vector3 at, ShapeKind kind, Vector2 size, Color fill)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var r = go.AddComponent<ShapeRenderer>();
        r.shape = kind;
        r.size = size;
        r.color = fill;
    }
}
