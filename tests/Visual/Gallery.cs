using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Visual;

/// <summary>The fixed scene of the picture check: the UI gallery over a small battle on its ground line.</summary>
internal static class Gallery
{
    public static void Build(EngineHost host)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        // The ground line sits low, under the panels.
        camera.transform.position = new Vector3(0f, 3f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.orthographicSize = 5f;
        cam.backgroundColor = Color.FromHex("#8FD3F5");

        Shape("Hill", new Vector3(-2.5f, -0.2f, 5f), ShapeKind.Ellipse, new Vector2(5f, 2.4f), Color.FromHex("#9BCF7E"));
        Shape("Hill2", new Vector3(2.2f, -0.3f, 5f), ShapeKind.Ellipse, new Vector2(6f, 2f), Color.FromHex("#8CC46F"));
        Shape("Ground", new Vector3(0f, -2f, 2f), ShapeKind.Rectangle, new Vector2(12f, 4f), Color.FromHex("#5DAE4B"));
        Shape("GroundLine", new Vector3(0f, 0f, 1.9f), ShapeKind.Line, new Vector2(12f, 0.05f), Color.FromHex("#3F7F33"));
        Shape("Stone", new Vector3(1.0f, 0.1f, 1.5f), ShapeKind.RoundedRectangle, new Vector2(0.5f, 0.3f), Color.FromHex("#9AA5B1"));

        Figures.Humanoid("Knight", new Vector3(-1.6f, 0f, 0f), Color.FromHex("#E2474B"), facingRight: true, pose: 1f);
        Figures.Humanoid("Rogue", new Vector3(-0.5f, 0f, 0.2f), Color.FromHex("#E8B84A"), facingRight: true, pose: -0.6f);
        Figures.Humanoid("Skeleton", new Vector3(1.4f, 0f, 0f), Color.FromHex("#D9D4C3"), facingRight: false, pose: 0.5f);
        Figures.Slime("Slime", new Vector3(2.4f, 0f, 0.1f), Color.FromHex("#7BC86C"));

        Effect("Sparks", new Vector3(0.55f, 1.1f, -0.5f), EffectKind.Sparks, Color.FromHex("#FFE066"), 0.7f);
        Effect("Ring", new Vector3(-1.6f, 0.8f, -0.4f), EffectKind.Ring, Color.FromHex("#B46BFF"), 1.2f);
        Effect("Heal", new Vector3(-0.5f, 0.6f, -0.4f), EffectKind.Rising, Color.FromHex("#5BE37A"), 0.9f);
        Effect("Beam", new Vector3(2.4f, -0.1f, -0.4f), EffectKind.Beam, Color.FromHex("#FFF3B0"), 0.5f);

        host.Module<RenderModule>().Layers.Add(new GalleryLayer());
    }

    private static void Shape(string name, Vector3 at, ShapeKind kind, Vector2 size, Color color)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var r = go.AddComponent<ShapeRenderer>();
        r.shape = kind;
        r.size = size;
        r.color = color;
        r.cornerRadius = 0.1f;
    }

    private static void Effect(string name, Vector3 at, EffectKind kind, Color color, float size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var e = go.AddComponent<EffectRenderer>();
        e.kind = kind;
        e.color = color;
        e.size = size;
        e.lifetime = 1f;
        e.loop = true;
        e.count = kind == EffectKind.Rising ? 6 : 5;
    }
}
