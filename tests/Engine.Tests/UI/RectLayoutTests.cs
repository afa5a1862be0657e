/*
 * Checks how anchors, pivot, position, size and offsets resolve to a rect, and how that rect
 * behaves when its parent, the window or the canvas scaler changes. Expected rects are measured in
 * canvas units from the lower left through ReferenceRect, or in pixels through ScreenRect. Where a
 * window is resized, a frame must run before the new layout is read. AssertRect is also used by
 * the draw list and grid tests, so a change to its tolerance affects them too.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>A rect under a 1080 × 1920 canvas, and where it must land measured from the canvas's lower left.</summary>
    public sealed record Case(string Name, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size,
        Vector2? OffsetMin, Vector2? OffsetMax, RectF Expected)
    {
        /// <summary>
        /// Names the case in test reports instead of printing all its fields.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// With split anchors the size is added to the anchored span: 0.25 to 0.75 of 1080 is 540, less
    /// 100 gives 440, starting at x 270. Off the centre, the pivot lands on (640, 960), and the
    /// lower left is 640 - 0.25 × 200 = 590 and 960 - 0.75 × 400 = 660.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("centred", new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 200), null, null, new(490, 860, 100, 200)),
        new("lower-left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50), null, null, new(10, 20, 100, 50)),
        new("upper-right corner", Vector2.One, Vector2.One, Vector2.One, new(-10, -20), new(100, 50), null, null, new(970, 1850, 100, 50)),
        new("full stretch", Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero, null, null, new(0, 0, 1080, 1920)),
        new("stretch with offsets", Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero, new(20, 30), new(-40, -50), new(20, 30, 1020, 1840)),
        new("top band", new(0, 1), Vector2.One, new(0.5f, 1), new(0, -100), new(0, 200), null, null, new(0, 1620, 1080, 200)),
        new("split anchors, left pivot", new(0.25f, 0.5f), new(0.75f, 0.5f), new(0, 0.5f), Vector2.Zero, new(-100, 80), null, null, new(270, 920, 440, 80)),
        new("pivot off centre", new(0.5f), new(0.5f), new(0.25f, 0.75f), new(100, 0), new(200, 400), null, null, new(590, 660, 200, 400)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_layout_resolves_to_the_same_reference_rect_at_any_window_size(Case c)
    {
        // Both windows have the canvas's own 9:16 shape, so the scale is 1 or 0.5 and the
        // reference rect stays the same.
        foreach (var (width, height) in new[] { (1080, 1920), (540, 960) })
        {
            using var scene = new UiScene(width, height);
            var rt = Build(scene, c);
            AssertRect(c.Expected, scene.ReferenceRect(rt));

            var scale = width / 1080f;
            var onScreen = RectTransformUtility.ScreenRect(rt);
            AssertRect(new RectF(c.Expected.x * scale, c.Expected.y * scale, c.Expected.width * scale, c.Expected.height * scale), onScreen);

            // A window resized while running gives the same layout again.
            var other = width == 1080 ? 540 : 1080;
            // The whole-number division is exact for both widths and gives a height of 960 or
            // 1920.
            scene.Host.Screen.Resize(other, other * 16 / 9);
            scene.Host.RunFrame();
            AssertRect(c.Expected, scene.ReferenceRect(rt));
            scale = other / 1080f;
            AssertRect(new RectF(c.Expected.x * scale, c.Expected.y * scale, c.Expected.width * scale, c.Expected.height * scale),
                RectTransformUtility.ScreenRect(rt));
        }
    }

    [Fact]
    public void Stretched_rects_follow_their_parents_down_the_hierarchy()
    {
        using var scene = new UiScene();
        var panel = UiScene.Rect("Panel", scene.Root, new Vector2(540, 960), new Vector2(400, 400));
        var inner = UiScene.Stretch("Inner", panel);
        inner.offsetMin = new Vector2(10, 10);
        inner.offsetMax = new Vector2(-10, -10);
        var corner = UiScene.Rect("Corner", inner);
        corner.anchorMin = corner.anchorMax = Vector2.One;
        corner.pivot = Vector2.One;
        corner.sizeDelta = new Vector2(50, 50);

        panel.sizeDelta = new Vector2(600, 300);

        // The resized panel covers 240..840 × 810..1110, and the inset of 10 gives the inner rect.
        // Its upper right corner is (830, 1100), from which the 50-unit box hangs. No frame runs
        // in between, so the new size must show as soon as the rects are read.
        AssertRect(new RectF(250, 820, 580, 280), scene.ReferenceRect(inner));
        AssertRect(new RectF(780, 1050, 50, 50), scene.ReferenceRect(corner));
        Assert.Equal(new Vector2(580, 280), inner.rect.size);
    }

    [Fact]
    public void Moving_through_the_transform_and_through_the_anchors_are_the_same_move()
    {
        using var scene = new UiScene();
        var rt = UiScene.Rect("Box", scene.Root, new Vector2(100, 100), new Vector2(50, 50));

        rt.localPosition += new Vector3(30, -20, 0);
        // The anchor is the canvas's lower left but local positions count from its centre, so the
        // two differ by half the canvas, (540, 960).
        Assert.Equal(new Vector2(130, 80), rt.anchoredPosition);

        rt.anchoredPosition = new Vector2(200, 300);
        Assert.Equal(new Vector3(200 - 540, 300 - 960, 0), rt.localPosition);

        // Resizing the parent keeps the anchored position and moves the local one.
        scene.Host.Screen.Resize(1080, 2340);
        scene.Host.RunFrame();
        Assert.Equal(new Vector2(200, 300), rt.anchoredPosition);
        // Only the height has grown, so half of it is now 1170 and the local y falls while the
        // anchored position stays.
        Assert.Equal(new Vector3(200 - 540, 300 - 1170, 0), rt.localPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_or_takes_the_new_parents_layout()
    {
        using var scene = new UiScene();
        var a = UiScene.Rect("A", scene.Root, new Vector2(300, 300), new Vector2(200, 200));
        var b = UiScene.Rect("B", scene.Root, new Vector2(800, 1500), new Vector2(400, 400));
        var child = UiScene.Rect("Child", a, new Vector2(20, 20), new Vector2(10, 10));

        child.SetParent(b, worldPositionStays: false);
        Assert.Equal(new Vector2(20, 20), child.anchoredPosition);
        // B starts at (600, 1300). The kept position puts the child's centre at (620, 1320), and
        // its corner 5 units lower and further left.
        AssertRect(new RectF(615, 1315, 10, 10), scene.ReferenceRect(child));

        child.SetParent(a, worldPositionStays: true);
        AssertRect(new RectF(615, 1315, 10, 10), scene.ReferenceRect(child));
        // Measured from A's lower left at (200, 200), the same centre of (620, 1320) is (420,
        // 1120).
        Assert.Equal(new Vector2(420, 1120), child.anchoredPosition);

        // A rect stretched over its small parent keeps its place and size under a full-screen one.
        var fill = UiScene.Stretch("Fill", a);
        scene.Host.RunFrame();
        fill.SetParent(scene.Root, worldPositionStays: true);
        scene.Host.RunFrame();
        AssertRect(new RectF(200, 200, 200, 200), scene.ReferenceRect(fill));
    }

    [Fact]
    public void Setting_a_size_keeps_the_anchors()
    {
        using var scene = new UiScene();
        var band = UiScene.Rect("Band", scene.Root);
        band.anchorMin = new Vector2(0.25f, 0.5f);
        band.anchorMax = new Vector2(0.75f, 0.5f);

        band.SetSizeWithCurrentAnchors(Axis.Horizontal, 300);
        band.SetSizeWithCurrentAnchors(Axis.Vertical, 60);

        Assert.Equal(new Vector2(300, 60), band.rect.size);
        // The anchors span half the width, 540, so a width of 300 needs a delta of -240.
        // Vertically the anchors coincide, so the delta is the height itself.
        Assert.Equal(new Vector2(-240, 60), band.sizeDelta);
    }

    [Fact]
    public void A_constant_pixel_scaler_and_a_height_match_set_the_factor_they_name()
    {
        using var scene = new UiScene(540, 1170);
        var scaler = scene.Canvas.GetComponent<CanvasScaler>()!;
        // At first the scale follows the width, 540 / 1080, which makes the canvas 2340 units
        // high.
        Assert.Equal(0.5f, scene.Canvas.scaleFactor);
        Assert.Equal(new Vector2(1080, 2340), scene.Root.rect.size);

        scaler.matchWidthOrHeight = 1f;
        // Matching the height alone gives 1170 / 1920, about 0.61.
        Assert.Equal(1170f / 1920f, scene.Canvas.scaleFactor, 5);

        scaler.uiScaleMode = CanvasScaleMode.ConstantPixelSize;
        scaler.scaleFactor = 2f;
        // At a constant factor of 2 the canvas is the window divided by 2, and the reference size
        // no longer plays a part.
        Assert.Equal(new Vector2(270, 585), scene.Root.rect.size);
    }

    [Fact]
    public void Safe_area_anchors_cover_the_safe_area_at_any_scale()
    {
        using var scene = new UiScene(540, 960);
        // In window pixels, with 40 cut off at the top and at the bottom. As anchors these are
        // fractions of the screen, 40 / 960 and 920 / 960, so a rect stretched between them needs
        // no scale.
        scene.Host.Screen.safeArea = new RectF(0, 40, 540, 880);
        var (min, max) = RectTransformUtility.SafeAreaAnchors(scene.Host.Screen);
        var safe = UiScene.Stretch("Safe", scene.Root);
        safe.anchorMin = min;
        safe.anchorMax = max;

        AssertRect(new RectF(0, 40, 540, 880), RectTransformUtility.ScreenRect(safe));
    }

    private static RectTransform Build(UiScene scene, Case c)
    {
        var rt = UiScene.Rect(c.Name, scene.Root);
        rt.anchorMin = c.AnchorMin;
        rt.anchorMax = c.AnchorMax;
        rt.pivot = c.Pivot;
        rt.anchoredPosition = c.Position;
        rt.sizeDelta = c.Size;
        // Offsets are applied last because they set the edges directly and so replace the position
        // and size given before. A null leaves that edge as those two put it.
        if (c.OffsetMin is { } omin) rt.offsetMin = omin;
        if (c.OffsetMax is { } omax) rt.offsetMax = omax;
        return rt;
    }

    /// <summary>
    /// Compares each of the four numbers on its own, with room for float rounding after scaling; a
    /// difference of exactly 0.01 already fails.
    /// </summary>
    internal static void AssertRect(RectF expected, RectF actual)
    {
        const float tolerance = 0.01f;
        Assert.True(
            MathF.Abs(expected.x - actual.x) < tolerance && MathF.Abs(expected.y - actual.y) < tolerance &&
            MathF.Abs(expected.width - actual.width) < tolerance && MathF.Abs(expected.height - actual.height) < tolerance,
            $"expected {expected}, was {actual}");
    }
}
