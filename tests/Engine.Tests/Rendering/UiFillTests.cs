/*
 * Checks how filled images are drawn for radial and straight fills, with and without a sprite,
 * turned and mirrored. The constructor sets up one 400 × 400 dial in a canvas, and each test sets
 * its fill, runs a frame and reads Frame. Radial fills are judged by geometry instead of by exact
 * points: Quadrants probes the middle of each quarter and PolygonArea adds up the polygons'
 * surface. Both helpers read the current frame, so their results must be taken before the next
 * RunFrame.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tests.UI;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.Rendering;

public sealed class UiFillTests : IDisposable
{
    private readonly UiScene _scene = new(540, 960);
    private readonly Image _image;

    public UiFillTests()
    {
        _scene.Host.DrawEnabled = true;
        _scene.Host.Module<RenderModule>().Layers.Add(new UiDrawLayer(_scene.UI));
        _image = UiScene.Image("Dial", _scene.Root, new Vector2(540, 960), new Vector2(400, 400));
        _image.type = ImageType.Filled;
    }

    public void Dispose() => _scene.Dispose();

    private DrawList Frame => _scene.Host.Module<RenderModule>().Frame;

    // Quadrants of the dial: upper right, upper left, lower left, lower right.
    [Theory]
    [InlineData(2, true, 0.25f, false, "UR")]
    [InlineData(2, false, 0.25f, false, "UL")]
    [InlineData(0, true, 0.25f, false, "LL")]
    [InlineData(1, true, 0.5f, false, "LL LR")]
    [InlineData(3, true, 0.75f, false, "UR UL LR")]
    [InlineData(2, true, 0.25f, true, "UL")]
    [InlineData(1, false, 0.9f, false, "UR UL LL LR")]
    public void A_radial_fill_shows_the_sweep_from_its_origin_in_its_direction(int origin, bool clockwise, float amount, bool mirrored, string shown)
    {
        _image.fillMethod = FillMethod.Radial360;
        _image.fillOrigin = origin;
        _image.fillClockwise = clockwise;
        _image.fillAmount = amount;
        // Mirroring swaps left and right after the fill is laid out, so a clockwise quarter from
        // the top ends up in the upper left.
        if (mirrored) _image.rectTransform.localScale = new Vector3(-1f, 1f, 1f);

        // Drawn plain, the shown part is its polygons; with a sprite, the sprite is cut by the hidden part's.
        _scene.Host.RunFrame();
        // Names and area of the plain drawing are taken now, because the next frame replaces these
        // polygons with those of the hidden part.
        var plain = Quadrants(inside => inside);
        var area = PolygonArea();
        _image.sprite = new Sprite("ui/dial");
        _scene.Host.RunFrame();
        Assert.Equal(DrawCommandKind.PushLayer, Frame[0].Kind);
        Assert.Equal(DrawCommandKind.Sprite, Frame[1].Kind);
        Assert.Equal(DrawCommandKind.PushCutout, Frame[2].Kind);
        // The number of polygons in between depends on the fill, so the closing commands are
        // checked from the end.
        Assert.Equal([DrawCommandKind.PopCutout, DrawCommandKind.PopLayer], Kinds()[^2..]);
        // The polygons now cover the hidden part, so a quadrant is shown when its middle lies
        // outside them.
        var cut = Quadrants(inside => !inside);

        Assert.Equal(shown, plain);
        Assert.Equal(shown, cut);
        // Shown and hidden parts tile the dial; at whole quarters the shown share is the amount itself.
        Assert.Equal(1f, area + PolygonArea(), 3);
        // Between quarters, angle and area differ on a square: a hidden 36° wedge takes ½ · ½ · ½
        // · tan 36° ≈ 0.091 of the dial, not 0.1. The quarters are exact in binary, so comparing
        // the remainder with zero is reliable.
        if (amount * 4f % 1f == 0f) Assert.Equal(amount, area, 3);
    }

    /// <summary>
    /// The last four values are the expected clip as fractions of the image's rect. A vertical fill
    /// of 0.25 from origin 1, the top, starts at y = 0.75 and is 0.25 high.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Vertical, 0, 0.25f, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, 1, 0.25f, 0f, 0.75f, 1f, 0.25f)]
    [InlineData(FillMethod.Horizontal, 1, 0.4f, 0.6f, 0f, 0.4f, 1f)]
    public void A_straight_fill_clips_the_image_to_the_strip_from_its_origin(FillMethod method, int origin, float amount, float x, float y, float w, float h)
    {
        _image.sprite = new Sprite("ui/bar");
        _image.fillMethod = method;
        _image.fillOrigin = origin;
        _image.fillAmount = amount;

        _scene.Host.RunFrame();

        Assert.Equal([DrawCommandKind.PushClip, DrawCommandKind.Sprite, DrawCommandKind.PopClip], Kinds());
        var r = Frame[1].Rect;
        var clip = Frame[0].Rect;
        Assert.Equal(new RectF(r.x + x * r.width, r.y + y * r.height, w * r.width, h * r.height), clip);
    }

    /// <summary>
    /// An upright clip rectangle cannot follow a turned image, so here the hidden part is cut out
    /// with a rectangle that carries the same rotation.
    /// </summary>
    [Fact]
    public void A_turned_straight_fill_cuts_the_hidden_strip_turned_with_the_image()
    {
        _image.sprite = new Sprite("ui/bar");
        _image.fillMethod = FillMethod.Vertical;
        _image.fillAmount = 0.25f;
        _image.rectTransform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);

        _scene.Host.RunFrame();

        Assert.Equal([DrawCommandKind.PushLayer, DrawCommandKind.Sprite, DrawCommandKind.PushCutout, DrawCommandKind.Rect, DrawCommandKind.PopCutout, DrawCommandKind.PopLayer], Kinds());
        // Turned a quarter anticlockwise, the image's top (the hidden three quarters) lies to the left.
        var sprite = Frame[1];
        var hidden = Frame[3];
        Assert.Equal(MathF.PI / 2f, hidden.Rotation, 4);
        // The hidden strip runs from 0.25 to 1 of the height, so its middle is at 0.625, which is
        // 0.125 above the image's centre. The turn makes that upward offset point left.
        Assert.Equal(sprite.Rect.center.X - sprite.Rect.height * 0.125f, hidden.Rect.center.X, 2);
        Assert.Equal(sprite.Rect.center.Y, hidden.Rect.center.Y, 2);
    }

    private List<DrawCommandKind> Kinds()
    {
        var kinds = new List<DrawCommandKind>();
        foreach (var c in Frame.Commands) kinds.Add(c.Kind);
        return kinds;
    }

    /// <summary>The quadrants whose middles the polygons of the frame cover (or leave, per the test).</summary>
    private string Quadrants(Func<bool, bool> shownWhen)
    {
        var centre = _scene.Screen(new Vector2(540, 960));
        // The dial's quarters are 200 canvas units wide, so an offset of 100 each way hits their
        // middles. Screen maps zero to zero, so it can convert an offset as well as a position.
        var q = _scene.Screen(new Vector2(100, 100));
        (string Name, Vector2 At)[] quadrants = [("UR", new(q.X, q.Y)), ("UL", new(-q.X, q.Y)), ("LL", new(-q.X, -q.Y)), ("LR", new(q.X, -q.Y))];
        var names = new List<string>();
        foreach (var (name, at) in quadrants)
        {
            if (shownWhen(InsideAnyPolygon(centre + at))) names.Add(name);
        }
        return string.Join(' ', names);
    }

    private bool InsideAnyPolygon(Vector2 p)
    {
        foreach (var c in Frame.Commands)
        {
            if (c.Kind == DrawCommandKind.Polygon && Inside(Frame.PointsOf(c), p)) return true;
        }
        return false;
    }

    /// <summary>
    /// Works for convex polygons of either winding: the point is inside if it lies on the same side
    /// of each edge. For the triangle (0,0), (1,0), (0,1), the point (0.25, 0.25) gives 0.25, 0.5
    /// and 0.25, all positive; (1, 1) gives 1 and then -1, so it is outside. A zero, on an edge's
    /// line, does not decide.
    /// </summary>
    private static bool Inside(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        var sign = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            var s = Math.Sign(cross);
            if (s == 0) continue;
            if (sign != 0 && s != sign) return false;
            sign = s;
        }
        return true;
    }

    /// <summary>The frame's polygons' area, as a share of the dial's.</summary>
    private float PolygonArea()
    {
        var area = 0f;
        foreach (var c in Frame.Commands)
        {
            if (c.Kind != DrawCommandKind.Polygon) continue;
            var pts = Frame.PointsOf(c);
            var twice = 0f;
            // The shoelace sum gives twice the signed area, 2 for a unit square. The sign depends
            // on the winding, which mirroring reverses, hence the absolute value below.
            for (var i = 0; i < pts.Length; i++) twice += pts[i].X * pts[(i + 1) % pts.Length].Y - pts[(i + 1) % pts.Length].X * pts[i].Y;
            area += MathF.Abs(twice) / 2f;
        }
        var side = _scene.Screen(new Vector2(400, 400)).X;
        return area / (side * side);
    }
}
