/*
 * Drives a CustomHorizontalScroller through simulated pointer input and frames on a headless host.
 * xUnit creates the class anew for each test case, so the constructor gives every case its own
 * host, canvas and strip, and Dispose ends the host. The click and flick tests go through Press,
 * while the magnet test sets the value directly and lets frames run.
 */
using System.Numerics;
using Client.Gui;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

public sealed class ScrollerTests : IDisposable
{
    /// <summary>
    /// Centre of the 1080 x 1920 screen.
    /// </summary>
    private static readonly Vector2 Middle = new(540f, 960f);
    private readonly EngineHost _host = EngineHost.CreateHeadless();
    private readonly CustomHorizontalScroller _scroller;

    public ScrollerTests()
    {
        _host.Module<EventSystem>();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var strip = new GameObject("Strip").AddComponent<RectTransform>();
        strip.SetParent(canvas.transform, false);
        strip.anchorMin = Vector2.Zero;
        strip.anchorMax = Vector2.One;
        strip.sizeDelta = Vector2.Zero;
        strip.gameObject.AddComponent<Image>();
        // Kept inactive while the component is added, so its private settings are in place before
        // activation starts it.
        strip.gameObject.SetActive(false);
        _scroller = strip.gameObject.AddComponent<CustomHorizontalScroller>()
            .Set("_clickThreshold", 100f).Set("_clickTime", 0.3f).Set("_sensitivity", 1f).Set("_inertia", 0.5f)
            .Set("_highVelocityThreshold", 5f).Set("_dragForce", 1f);
        strip.gameObject.SetActive(true);
        _host.RunFrame();
    }

    [Fact]
    public void A_short_press_that_stays_put_is_a_click_where_it_was()
    {
        var clicks = new List<Vector3>();
        _scroller.Click += clicks.Add;

        Press(Middle, Middle);

        Assert.Equal([new Vector3(Middle, 0f)], clicks);
    }

    // dy reaches beyond dx; a drag to the left is a drag to the left however far it also goes up or down.
    [Theory]
    [InlineData(-30f, -40f, 1f)]
    [InlineData(-30f, 40f, 1f)]
    [InlineData(30f, -40f, -1f)]
    [InlineData(30f, 40f, -1f)]
    public void A_short_flick_scrolls_toward_the_next_item_against_its_direction(float dx, float dy, float next)
    {
        var asked = new List<float>();
        _scroller.ScrollToNext += asked.Add;
        _scroller.NormalizedValue = 0.5f;

        // An offset of (30, 40) is 50 long, below the _clickThreshold of 100, yet it must scroll;
        // starting from 0.5 leaves room either way.
        Press(Middle, Middle + new Vector2(dx, dy));

        Assert.Equal([next], asked);
        Assert.Equal(next > 0, _scroller.NormalizedValue > 0.5f);
    }

    [Fact]
    public void The_magnet_pulls_the_short_way_across_the_wrap()
    {
        _scroller.NormalizedValue = 0.95f;
        _scroller.SetMagnetPosition(0.05f);

        // From 0.95 to 0.05 is 0.1 across the wrap but 0.9 back, so after one frame the value must
        // not have dropped below 0.95.
        _host.RunFrame();
        Assert.InRange(_scroller.NormalizedValue, 0.95f, 1f);
        _host.RunFor(2f);

        Assert.Equal(0.05f, _scroller.NormalizedValue, 3);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Runs a frame after each pointer event so that the scroller sees them one by one; equal
    /// points skip the move, which makes it a press without a drag.
    /// </summary>
    private void Press(Vector2 from, Vector2 to)
    {
        _host.Input.PointerDown(from);
        _host.RunFrame();
        if (to != from)
        {
            _host.Input.PointerMove(to);
            _host.RunFrame();
        }
        _host.Input.PointerUp(to);
        _host.RunFrame();
    }
}
