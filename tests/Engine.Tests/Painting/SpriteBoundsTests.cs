/*
 * Checks how SpriteBounds.TryMeasure turns a recorded DrawList into one box around what is drawn.
 * Its result says whether the list can be measured under the given mode, and the box comes back
 * through the out parameter.
 */
using System.Numerics;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Painting;

public sealed class SpriteBoundsTests
{
    [Fact]
    public void The_bounds_take_in_drawing_past_the_rectangle()
    {
        var list = new DrawList();
        list.Rect(new RectF(0f, 0f, 100f, 50f), Color.white);
        // A glow round a corner and a pennant on a pole reach outside the sprite's own box.
        list.Circle(new Vector2(100f, 50f), 20f, Color.white);
        list.Polygon([new Vector2(-30f, 10f), new Vector2(-10f, 90f), new Vector2(0f, 20f)], Color.white);

        Assert.True(SpriteBounds.TryMeasure(list, out var b));
        // The polygon sets the left edge at -30 and the far y edge at 90, the circle sets the
        // right edge at 100 + 20 = 120, and the rectangle keeps y at 0.
        Assert.Equal(RectF.MinMax(-30f, 0f, 120f, 90f), b);
    }

    [Fact]
    public void A_turned_shape_is_bounded_by_the_circle_through_its_corners()
    {
        var list = new DrawList();
        list.Rect(new RectF(0f, 0f, 60f, 80f), Color.white, rotation: 0.7f);

        Assert.True(SpriteBounds.TryMeasure(list, out var b));
        // The centre is (30, 40) and half the diagonal of 60 by 80 is 50, giving -20 to 80 and -10
        // to 90 whatever the angle.
        Assert.Equal(RectF.MinMax(-20f, -10f, 80f, 90f), b);
    }

    [Fact]
    public void Drawing_with_layers_cannot_be_cached_but_can_still_be_measured()
    {
        var list = new DrawList();
        list.PushLayer(new RectF(0f, 0f, 10f, 10f));
        list.Rect(new RectF(0f, 0f, 10f, 10f), Color.white);
        list.PopLayer();

        Assert.False(SpriteBounds.TryMeasure(list, out _));
        Assert.True(SpriteBounds.TryMeasure(list, out var b, layered: true));
        Assert.Equal(new RectF(0f, 0f, 10f, 10f), b);
    }

    [Fact]
    public void Nothing_drawn_measures_empty()
    {
        var list = new DrawList();
        list.PushClip(new RectF(0f, 0f, 10f, 10f));
        list.PopClip();

        // Clips alone draw nothing, yet measuring succeeds; callers tell an empty sprite by its
        // zero width, not by the result.
        Assert.True(SpriteBounds.TryMeasure(list, out var b));
        Assert.Equal(0f, b.width);
    }
}
