/*
 * Checks the full-screen fade of the GUI service through its FadeIn and FadeOut commands, each
 * given a duration in seconds and an optional callback. The tests read the overlay's alpha and
 * blocksRaycasts after stepping real time, and cover a fade that interrupts another, game speed,
 * zero duration, a missing overlay and a disabled service.
 */
using Client.Gui;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Gui;

public sealed class FadeTests
{
    [Fact]
    public void A_fade_out_takes_over_a_running_fade_in_where_it_stands_and_then_lets_the_pointer_through()
    {
        using var scene = new GuiScene();
        // Only with this flag set does a running fade block the pointer; the zero-duration test
        // leaves it alone and expects no blocking.
        scene.Gui.IsFadeEffectBlocking.Value = true;
        var done = new List<string>();

        scene.Gui.FadeIn.Execute((1f, () => done.Add("in")));
        Assert.True(scene.Fade.blocksRaycasts);
        scene.Seconds(0.5f);
        Assert.Equal(0.5f, scene.Fade.alpha, 3);

        scene.Gui.FadeOut.Execute((1f, () => done.Add("out")));
        scene.Seconds(0.5f);
        // The fade out starts from 0.5 and spreads that over its full second, so halfway through
        // it stands at 0.25.
        Assert.Equal(0.25f, scene.Fade.alpha, 3);
        Assert.True(scene.Fade.blocksRaycasts);
        scene.Seconds(0.5f);
        // One more frame, in case rounding leaves the end of the fade just short of the second.
        scene.Frames(1);

        Assert.Equal(0f, scene.Fade.alpha);
        Assert.False(scene.Fade.blocksRaycasts);
        // The interrupted fade in drops its callback, so code that waits for it must not count on
        // being called.
        Assert.Equal(["out"], done);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Fades_keep_real_time_at_any_game_speed(float timeScale)
    {
        using var scene = new GuiScene();
        Time.timeScale = timeScale;

        scene.Gui.FadeIn.Execute((1f, null));
        scene.Seconds(0.5f);

        Assert.Equal(0.5f, scene.Fade.alpha, 3);
    }

    [Fact]
    public void A_fade_in_of_no_duration_covers_the_screen_at_once_above_its_siblings()
    {
        using var scene = new GuiScene();
        // Added after the overlay and so drawn above it, until the fade moves the overlay to the
        // last place.
        var sibling = new GameObject("Above").AddComponent<Wavebreak.Engine.UI.RectTransform>();
        sibling.SetParent(scene.Fade.transform.parent, false);

        scene.Gui.FadeIn.Execute((0f, null));

        Assert.Equal(1f, scene.Fade.alpha);
        Assert.Equal(scene.Fade.transform.parent!.childCount - 1, scene.Fade.transform.GetSiblingIndex());
        Assert.False(scene.Fade.blocksRaycasts);
    }

    [Fact]
    public void Without_an_overlay_a_fade_logs_and_runs_no_action()
    {
        // The overlay object is still built but not handed to the service, so its alpha can be
        // checked to stay at 0.
        using var scene = new GuiScene(fadeOverlay: false);
        var ran = false;

        scene.Gui.FadeIn.Execute((0f, () => ran = true));
        scene.Gui.FadeOut.Execute((0f, () => ran = true));
        scene.Frames(2);

        // One error for each command, and none added by the frames that follow.
        Assert.Equal(["No fade canvas group attached", "No fade canvas group attached"], scene.Host.Log.Errors);
        Assert.False(ran);
        Assert.Equal(0f, scene.Fade.alpha);
    }

    [Fact]
    public void A_disabled_service_no_longer_fades()
    {
        using var scene = new GuiScene();
        scene.Gui.enabled = false;

        // With zero duration an active service would cover the screen within this call, so no
        // frame is needed to see that nothing happened.
        scene.Gui.FadeIn.Execute((0f, null));

        Assert.Equal(0f, scene.Fade.alpha);
        // Disabling the service also takes it out of the registry, so lookups find nothing.
        Assert.Null(Services.Resolve<SGui>());
    }
}
