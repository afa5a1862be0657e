/*
 * Checks that Restart waits out the delay again and then reads a fresh start value, rather than
 * reusing the first run's.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class TweenRestartTests
{
    [Fact]
    public void A_restarted_tween_waits_out_its_delay_untouched_then_starts_from_the_value_it_finds()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var tween = Tween.To(() => v, x => v = x, 1f, 0.5f).WithEase(Ease.Linear).WithDelay(0.25f).KeepAlive();
        host.RunFrames(60);
        Assert.Equal(1f, v);

        // Halfway through a second run, as a hit lands mid-flash.
        tween.Restart();
        host.RunFrames(30);
        // Changes the value from outside, and it must stay untouched through the 15 frames of
        // delay.
        v = 0.5f;
        tween.Restart();
        host.RunFrames(15);
        Assert.Equal(0.5f, v);

        // Half way from 0.5 to 1 is 0.75; starting from the old 0 would give 0.5.
        host.RunFrames(15);
        Assert.Equal(0.75f, v, 3);
        host.RunFrames(30);
        Assert.Equal(1f, v);
        Assert.True(tween.IsComplete);
    }
}
