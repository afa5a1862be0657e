/*
 * Checks the draw list that RenderModule builds: its order, what it leaves out, where things land
 * on screen and that rebuilding it allocates nothing. The constructor sets up a portrait host with
 * a main camera at z -10, tests add renderers and run a frame, then read Frame. Draw commands are
 * matched to boxes by colour: Box gives each one its own colour and records it in _byColor, and
 * DrawnNames looks the names up again.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Rendering;

[Collection(AllocationChecks.Name)]
public sealed class RenderOrderTests : IDisposable
{
    private readonly EngineHost _host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = 540, ScreenHeight = 960 });

    public RenderOrderTests()
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        _host.DrawEnabled = true;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_world_is_drawn_back_to_front_by_depth_then_by_sorting_order()
    {
        // Boxes are created out of drawing order on purpose. The farthest, z 5, comes first and z
        // -1 last; at z 2 the order runs -1, 0, 0, 3, and the two equal ones keep their creation
        // order.
        Box("near", z: -1f, order: 0);
        Box("far", z: 5f, order: 0);
        Box("middle-top", z: 2f, order: 3);
        Box("middle-bottom", z: 2f, order: -1);
        Box("middle-first", z: 2f, order: 0);
        Box("middle-second", z: 2f, order: 0);

        _host.RunFrame();

        Assert.Equal(["far", "middle-bottom", "middle-first", "middle-second", "middle-top", "near"], DrawnNames());
    }

    [Fact]
    public void Hidden_renderers_and_ones_behind_the_camera_are_not_drawn()
    {
        Box("shown", z: 0f, order: 0);
        Box("disabled", z: 0f, order: 0).enabled = false;
        Box("inactive", z: 0f, order: 0).gameObject.SetActive(false);
        // The camera sits at z -10 and looks along +z, so z -20 is behind it.
        Box("behind", z: -20f, order: 0);

        _host.RunFrame();

        Assert.Equal(["shown"], DrawnNames());
    }

    [Fact]
    public void A_renderer_lands_where_the_camera_projects_its_object_and_flips_with_negative_scale()
    {
        var box = Box("box", z: 0f, order: 0);
        box.transform.position = new Vector3(1f, 2f, 0f);
        box.size = new Vector2(2f, 1f);
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.sprite = new Sprite("hero/knight");
        sprite.transform.localScale = new Vector3(-1f, 1f, 1f);

        _host.RunFrame();

        // Box and sprite share a depth, so the box, created first, is command 0 and the sprite
        // command 1.
        var rect = _host.Module<RenderModule>().Frame[0].Rect;
        // 96 is 960 pixels over ten world units, which rests on the defaults of a camera whose
        // view size is not set here. The box's corner is then x 270 + 96 - 96 = 270 and y 480 +
        // 192 - 48 = 624.
        var ppu = 96f;
        Assert.Equal(270f + 1f * ppu - ppu, rect.x, 2);
        Assert.Equal(480f + 2f * ppu - ppu / 2f, rect.y, 2);
        Assert.Equal(2f * ppu, rect.width, 2);
        var drawnSprite = _host.Module<RenderModule>().Frame[1];
        Assert.Equal(DrawCommandKind.Sprite, drawnSprite.Kind);
        Assert.Equal("hero/knight", drawnSprite.Text);
        Assert.Equal(SpriteFlip.X, drawnSprite.Flip);
    }

    [Fact]
    public void A_steady_frame_builds_its_draw_list_without_allocating()
    {
        // The remainders spread shapes, effect kinds and sorting orders over the twenty pairs, and
        // looping keeps the effects alive during the measurement.
        for (var i = 0; i < 20; i++)
        {
            var b = Box("box" + i, z: i * 0.1f, order: i % 3);
            b.shape = (RendererShape)(i % 6);
            var e = new GameObject("effect" + i).AddComponent<EffectRenderer>();
            e.kind = (EffectKind)(i % 5);
            e.loop = true;
        }
        _host.RunFrames(10);
        var render = _host.Module<RenderModule>();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // BuildFrame is called directly so that the count covers the draw list and not the rest of
        // a frame; the ten frames before let buffers reach their size.
        for (var i = 0; i < 30; i++) render.BuildFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private List<string> DrawnNames()
    {
        var names = new List<string>();
        foreach (var c in _host.Module<RenderModule>().Frame.Commands) names.Add(NameOf(c.Color));
        return names;
    }

    private readonly Dictionary<Color, string> _byColor = [];

    private string NameOf(Color c) => _byColor[c];

    private ShapeRenderer Box(string name, float z, int order)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0f, 0f, z);
        var r = go.AddComponent<ShapeRenderer>();
        r.sortingOrder = order;
        // The count before adding gives red 0.00, 0.01, 0.02 and so on. A test that recolours a
        // box would break the lookup by colour.
        r.color = new Color(_byColor.Count / 100f, 0f, 0f);
        _byColor[r.color] = name;
        return r;
    }
}
