/*
 * Checks what a SkeletonRenderer puts in the frame's draw list: command kinds, order, positions,
 * colours and allocations. The constructor builds a headless host and a main camera, Spawn adds a
 * rig made from TinyRig.Data, and a test then poses or tints it, runs frames and reads Frame.
 * Changes must come before the run, since the assertions read what the last frame drew. Expected
 * numbers are worked out from TinyRig's sizes, the object's scale and the 96 pixels a unit.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Rendering;

/// <summary>
/// xUnit runs the test classes of one collection one after another, not side by side.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class SkeletonRendererTests : IDisposable
{
    // The camera shows 10 units over 960 pixels: 96 px a unit, the world origin at the screen's centre.
    private const float Ppu = 96f;
    private readonly EngineHost _host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = 540, ScreenHeight = 960 });

    /// <summary>
    /// Field initializers run before this body, so the host exists when the camera object is made.
    /// From z = -10 the camera sees a greater z as farther away.
    /// </summary>
    public SkeletonRendererTests()
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        _host.DrawEnabled = true;
    }

    public void Dispose() => _host.Dispose();

    private DrawList Frame => _host.Module<RenderModule>().Frame;

    [Fact]
    public void Slots_are_drawn_in_draw_order_where_the_camera_projects_their_bones()
    {
        var fighter = Spawn("fighter", new Vector3(1f, 2f, 0f));
        fighter.transform.localScale = new Vector3(2f, 2f, 1f);

        _host.RunFrame();

        Assert.Equal([DrawCommandKind.Rect, DrawCommandKind.Circle, DrawCommandKind.Capsule, DrawCommandKind.Polygon], Kinds());
        // The feet land at (366, 672). Rig lengths are doubled by the scale, so the body's centre,
        // 0.5 up, lies at 672 + 2 × 0.5 × 96 = 768 and its height of 1 becomes 192 pixels.
        var feet = new Vector2(270f + 1f * Ppu, 480f + 2f * Ppu);
        var body = Frame[0];
        Assert.Equal(feet.X, body.Rect.center.X, 2);
        Assert.Equal(feet.Y + 2f * 0.5f * Ppu, body.Rect.center.Y, 2);
        Assert.Equal(2f * 0.4f * Ppu, body.Rect.width, 2);
        Assert.Equal(2f * 1f * Ppu, body.Rect.height, 2);
        Assert.Equal(2f * 0.02f * Ppu, body.Thickness, 2);
        Assert.Equal(Color.black, body.Color2);
        var head = Frame[1];
        Assert.Equal(feet + new Vector2(0f, 2f * 1.2f * Ppu), head.A);
        Assert.Equal(2f * 0.2f * Ppu, head.Radius, 2);
        // The arm's bone is turned a quarter anticlockwise, so the arm hanging below it points to the right.
        var arm = Frame[2];
        Assert.Equal(feet.Y + 2f * 0.8f * Ppu, arm.A.Y, 2);
        Assert.Equal(feet.Y + 2f * 0.8f * Ppu, arm.B.Y, 2);
        Assert.True(MathF.Max(arm.A.X, arm.B.X) > feet.X + 2f * 0.5f * Ppu);
        Assert.Equal(2f * 0.05f * Ppu, arm.Radius, 2);
    }

    /// <summary>
    /// Either flip alone turns the rig to the left; both together cancel out.
    /// </summary>
    [Theory]
    [InlineData(-1f, false, true)]
    [InlineData(1f, true, true)]
    [InlineData(-1f, true, false)]
    [InlineData(1f, false, false)]
    public void A_rig_faces_left_when_its_object_or_its_renderer_is_flipped(float scaleX, bool flipX, bool facesLeft)
    {
        var fighter = Spawn("fighter", new Vector3(-1f, 0f, 0f));
        fighter.transform.localScale = new Vector3(scaleX, 1f, 1f);
        fighter.GetComponent<SkeletonRenderer>()!.flipX = flipX;

        _host.RunFrame();

        var feetX = 270f - Ppu;
        var arm = Frame[2];
        var reach = MathF.Max(MathF.Abs(arm.A.X - feetX), MathF.Abs(arm.B.X - feetX));
        // The order of the capsule's two ends is left open: the end farther from the feet counts
        // as the tip.
        var tip = MathF.Abs(arm.A.X - feetX) > MathF.Abs(arm.B.X - feetX) ? arm.A.X : arm.B.X;
        Assert.True(reach > 0.5f * Ppu);
        Assert.Equal(facesLeft, tip < feetX);
        // The blade's point lies ahead of the hand whichever way the rig faces.
        var blade = Frame.PointsOf(Frame[3]);
        Assert.Equal(facesLeft, blade[2].X < feetX);
    }

    [Fact]
    public void Rigs_sort_by_depth_with_the_other_renderers()
    {
        Spawn("far", new Vector3(0f, 0f, 3f));
        var near = new GameObject("near");
        near.transform.position = new Vector3(0f, 0f, -1f);
        near.AddComponent<ShapeRenderer>().color = Color.blue;
        var between = new GameObject("between");
        between.transform.position = new Vector3(0f, 0f, 1f);
        between.AddComponent<ShapeRenderer>().color = Color.green;

        // The near object was made before the one between, so green ahead of blue can only come
        // from depth: z = 3, then 1, then -1.
        _host.RunFrame();

        Assert.Equal([DrawCommandKind.Rect, DrawCommandKind.Circle, DrawCommandKind.Capsule, DrawCommandKind.Polygon, DrawCommandKind.Rect, DrawCommandKind.Rect], Kinds());
        Assert.Equal(Color.green, Frame[4].Color);
        Assert.Equal(Color.blue, Frame[5].Color);
    }

    [Fact]
    public void The_flash_and_the_fade_come_from_the_slots_and_the_renderer_tints_them()
    {
        var fighter = Spawn("fighter", Vector3.Zero);
        fighter.GetComponent<SkeletonRenderer>()!.color = new Color(1f, 0.5f, 1f);
        fighter.AnimationState.SetAnimation(0, "Hit", loop: false);

        _host.RunFrame();

        // The white twin shows in front of the body while the flash lasts.
        Assert.Equal(5, Frame.Count);
        Assert.Equal(new Color(1f, 0.5f, 1f), Frame[1].Color);

        // "Die" hides the twin at its first key, which leaves body, head, arm and blade. Half a
        // second into the one-second fade alpha is about 0.5, with a margin for the frame step.
        fighter.AnimationState.SetAnimation(0, "Die", loop: false);
        _host.RunFor(0.5f);

        Assert.Equal(4, Frame.Count);
        var body = Frame[0];
        Assert.InRange(body.Color.a, 0.45f, 0.55f);
        Assert.Equal(0.5f * body.Color.r, body.Color.g, 3);
        Assert.Equal(body.Color.a, body.Color2.a, 3);

        // Now 1.5 seconds in, the unlooped fade holds its end: body and head have alpha 0 and
        // yield no command, while arm and blade remain.
        _host.RunFor(1f);

        Assert.Equal(2, Frame.Count);
    }

    [Fact]
    public void A_playing_rig_draws_without_allocating()
    {
        for (var i = 0; i < 10; i++)
        {
            var fighter = Spawn("fighter" + i, new Vector3(i * 0.4f - 2f, 0f, i * 0.1f));
            fighter.AnimationState.SetAnimation(0, i % 2 == 0 ? "Wave" : "Die", loop: true);
        }
        // These frames warm up buffers and compiled code, so that one-time allocations fall
        // outside the measured 60 frames.
        _host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.RunFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing with nothing drawn: five "Wave" rigs give 4 commands each, and
        // five "Die" rigs at least 2 each even when faded out, so 20 + 10.
        Assert.True(Frame.Count >= 30);
    }

    private List<DrawCommandKind> Kinds()
    {
        var kinds = new List<DrawCommandKind>();
        foreach (var c in Frame.Commands) kinds.Add(c.Kind);
        return kinds;
    }

    /// <summary>
    /// All rigs share the one static TinyRig.Data, so a test varies the returned component, its
    /// object or its renderer, not the data.
    /// </summary>
    private static SkeletonAnimation Spawn(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.Initialize(TinyRig.Data);
        go.AddComponent<SkeletonRenderer>();
        return skeleton;
    }
}
