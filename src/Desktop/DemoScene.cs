using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;
using Wavebreak.Game.Content.Art.Rigs;

namespace Wavebreak.Desktop;

/// <summary>
/// What the window shows until the game boots into it: a meadow stage, heroes and enemies idling, running
/// and attacking on its ground line, and the lobby's title, coins and play button over them.
/// </summary>
internal static class DemoScene
{
    private const float LayerHeight = 9f;

    private static readonly (string Visual, float X, string Animation)[] Cast =
    [
        ("visuals/mage", -2.6f, "Idle"),
        ("visuals/archer", -1.9f, "Attack1"),
        ("visuals/knight", -1.1f, "Run"),
        ("visuals/goblin", 0.6f, "Run"),
        ("visuals/orc", 1.5f, "Attack1"),
        ("visuals/skeleton", 2.4f, "Idle"),
    ];

    public static void Build(EngineHost host)
    {
        var art = new ArtCatalogue();
        host.Module<RenderModule>().Art = art;

        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 0.8f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.orthographicSize = 5.5f;
        cam.backgroundColor = Palette.TextOutline;
        // The canvas's sprites are sized in reference pixels: they follow the window's width.
        camera.AddComponent<ArtScale>().Art = art;

        var centreY = LayerHeight * (0.5f - 0.38f);
        Layer("bg/meadow/far", centreY, 30f);
        Layer("bg/meadow/middle", centreY, 20f);
        Layer("bg/meadow/near", centreY, 10f);
        for (var i = 0; i < Cast.Length; i++)
        {
            var (visual, x, animation) = Cast[i];
            var go = new GameObject(visual);
            go.transform.position = new Vector3(x, 0f, i * 0.05f);
            var rig = go.AddComponent<SkeletonAnimation>();
            rig.Initialize(CharacterRigs.Find(visual)!);
            go.AddComponent<SkeletonRenderer>();
            rig.AnimationState.SetAnimation(0, animation, loop: true);
        }

        var spark = new GameObject("Spark");
        spark.transform.position = new Vector3(0.4f, 0.9f, -1f);
        var effect = spark.AddComponent<EffectRenderer>();
        effect.color = Palette.Hex("#FFE066");
        effect.loop = true;
        effect.lifetime = 0.5f;

        DemoWidgets.Build();
    }

    private static void Layer(string sprite, float centreY, float depth)
    {
        var go = new GameObject(sprite);
        go.transform.position = new Vector3(0f, centreY, depth);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = new Sprite(sprite);
        // Wide enough for a landscape window too.
        r.size = new Vector2(40f, LayerHeight);
    }
}
