/*
 * Checks how tweens turn time into values, on transforms and on plain locals reached through a
 * getter and a setter. Each test makes its own headless host, starts tweens, steps a fixed number
 * of frames and compares the value with one worked out by hand. Sixty frames make one second, so
 * 15 frames are a quarter of a one-second tween. Tweens move only while the host runs frames,
 * except those of no duration, which show their end at once.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;

namespace Wavebreak.Engine.Tests.Tweening;

public sealed class ValueTweenTests
{
    /// <summary>
    /// The scale runs from 0 to 2, so each expected value is twice the curve: OutQuad at a quarter
    /// is 1 - 0.75² = 0.4375, giving 0.875. OutBack overshoots, so 2.1754 at half time is already
    /// beyond the end value, and only the last step brings it back to 2.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 1.0f)]
    [InlineData(Ease.OutQuad, 0.875f, 1.5f)]
    [InlineData(Ease.InCubic, 0.03125f, 0.25f)]
    [InlineData(Ease.OutBack, 1.6348f, 2.1754f)]
    public void A_scale_tween_passes_its_eased_values_at_a_quarter_and_half_and_lands_on_the_end(Ease ease, float quarter, float half)
    {
        using var host = EngineHost.CreateHeadless();
        var t = new GameObject("icon").transform;
        t.localScale = Vector3.Zero;
        t.TweenScale(2f, 1f).WithEase(ease);

        Assert.Equal(Vector3.Zero, t.localScale);
        host.RunFrames(15);
        Assert.Equal(quarter, t.localScale.X, 3);
        host.RunFrames(15);
        Assert.Equal(half, t.localScale.Y, 3);
        host.RunFrames(30);
        Assert.Equal(new Vector3(2f), t.localScale);
    }

    [Fact]
    public void A_tween_without_an_ease_uses_the_default_one()
    {
        using var host = EngineHost.CreateHeadless();
        var v = 0f;
        var tween = Tween.To(() => v, x => v = x, 1f, 1f);
        host.RunFrames(30);
        Assert.Equal(Tween.DefaultEase, tween.Ease);
        // With a start of 0 and an end of 1 the value equals the eased progress, so it can be
        // compared with the curve directly.
        Assert.Equal(Easing.Evaluate(Tween.DefaultEase, 0.5f), v, 4);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_ends_not_when_the_tween_is_made()
    {
        using var host = EngineHost.CreateHeadless();
        var t = new GameObject("card").transform;
        t.TweenLocalPosition(new Vector3(10, 0, 0), 0.5f).WithDelay(0.5f).WithEase(Ease.Linear);

        host.RunFrames(15);
        Assert.Equal(Vector3.Zero, t.localPosition);
        // This falls a quarter of a second into the half-second delay. The 30 frames after it use
        // up the delay and half of the tween, so x is midway from 2 to 10, which is 6; a start
        // read when the tween was made would give 5.
        t.localPosition = new Vector3(2, 0, 0);
        host.RunFrames(30);

        Assert.Equal(6f, t.localPosition.X, 3);
    }

    [Fact]
    public void World_moves_aim_at_world_positions_and_local_moves_at_local_ones()
    {
        using var host = EngineHost.CreateHeadless();
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(100, 0, 0);
        parent.localScale = new Vector3(2f);
        var world = new GameObject("world").transform;
        world.SetParent(parent, false);
        var local = new GameObject("local").transform;
        local.SetParent(parent, false);

        // The parent sits at x 100 with scale 2, so world (110, 20) is local (5, 10), and local x
        // 3 is world 106.
        world.TweenPosition(new Vector3(110, 20, 0), 0.5f);
        local.TweenLocalPosition(new Vector3(3, 0, 0), 0.5f);
        host.RunFrames(30);

        Assert.Equal(new Vector3(110, 20, 0), world.position);
        Assert.Equal(new Vector3(5, 10, 0), world.localPosition);
        Assert.Equal(new Vector3(3, 0, 0), local.localPosition);
        Assert.Equal(new Vector3(106, 0, 0), local.position);
    }

    [Fact]
    public void An_endless_relative_turn_keeps_spinning_at_an_even_pace()
    {
        using var host = EngineHost.CreateHeadless();
        var rays = new GameObject("rays").transform;
        // A full turn in 6 seconds is one degree per frame. After 450 frames in all the angle has
        // passed 360 once and reads 90 again, so a jump or pause where the loop restarts would
        // show.
        rays.TweenLocalRotation(new Vector3(0, 0, 360), 6f).Relative().WithEase(Ease.Linear).WithLoops(Tween.Endless);

        host.RunFrames(90);
        Assert.Equal(90f, rays.localEulerAngles.Z, 2);
        host.RunFrames(90);
        Assert.Equal(180f, rays.localEulerAngles.Z, 2);
        host.RunFrames(270);
        Assert.Equal(90f, rays.localEulerAngles.Z, 2);
    }

    [Fact]
    public void A_turn_to_an_absolute_angle_takes_the_short_way_round()
    {
        using var host = EngineHost.CreateHeadless();
        var emblem = new GameObject("emblem").transform;
        emblem.localEulerAngles = new Vector3(0, 0, -15);
        emblem.TweenLocalRotation(Vector3.Zero, 1f).WithEase(Ease.Linear);

        host.RunFrames(30);
        // The angle -15 is the same as 345, and halfway along the short way to 0 is -7.5, read
        // back as 352.5. The long way round would pass 172.5 instead.
        Assert.Equal(352.5f, emblem.localEulerAngles.Z, 2);
        host.RunFrames(30);
        // An angle a hair below 360 is as good as 0, so the distance to the nearer of the two is
        // checked.
        Assert.Equal(0f, MathF.Min(emblem.localEulerAngles.Z, 360f - emblem.localEulerAngles.Z), 3);
    }

    [Fact]
    public void A_colour_tween_blends_every_channel_through_its_setter()
    {
        using var host = EngineHost.CreateHeadless();
        var tint = Color.red;
        Tween.To(() => tint, c => tint = c, new Color(0, 0, 1, 0), 0.5f).WithEase(Ease.Linear);

        host.RunFrames(15);
        Assert.Equal(0.5f, tint.r, 3);
        Assert.Equal(0.5f, tint.b, 3);
        Assert.Equal(0.5f, tint.a, 3);
        host.RunFrames(15);
        Assert.Equal(new Color(0, 0, 1, 0), tint);
    }

    [Fact]
    public void A_tween_of_no_duration_shows_its_end_in_the_call_and_completes_on_the_next_step()
    {
        using var host = EngineHost.CreateHeadless();
        var alpha = 0f;
        var completed = 0;
        var fade = Tween.To(() => alpha, a => alpha = a, 1f, 0f).Unscaled().WhenComplete(() => completed++);
        var offset = 2f;
        // Relative() is chained after the tween is made, yet the end shown must be 2 + 5 = 7,
        // counted from the start value and not from an end already shown.
        Tween.To(() => offset, x => offset = x, 5f, 0f).Relative();

        Assert.Equal(1f, alpha);
        Assert.Equal(7f, offset);
        // Completion waits for a frame, which leaves time to chain a callback even onto a tween of
        // no duration.
        Assert.Equal(0, completed);
        host.RunFrame();
        Assert.Equal(1, completed);
        Assert.False(fade.IsAlive);
    }

    [Fact]
    public void A_punch_swings_about_the_value_it_was_made_at_and_replays_from_there()
    {
        using var host = EngineHost.CreateHeadless();
        var emblem = new GameObject("emblem").transform;
        // KeepAlive is what lets the finished punch stay alive and be replayed below. With one
        // vibration it peaks at a quarter of its time, swings to the other side at three quarters,
        // scaled by the elasticity to 0.35 × 0.75, and ends at the scale it began with.
        var punch = emblem.TweenPunchScale(new Vector3(0.35f), 1f, vibrato: 1, elasticity: 0.75f).KeepAlive();

        host.RunFrames(15);
        Assert.Equal(1.35f, emblem.localScale.X, 3);
        host.RunFrames(30);
        Assert.Equal(1f - 0.35f * 0.75f, emblem.localScale.X, 3);
        host.RunFrames(15);
        Assert.Equal(Vector3.One, emblem.localScale);
        Assert.True(punch.IsComplete);
        Assert.True(punch.IsAlive);

        punch.Replay();
        host.RunFrames(15);
        Assert.Equal(1.35f, emblem.localScale.X, 3);
    }

    [Fact]
    public void A_tween_whose_object_is_destroyed_stops_quietly_without_completing()
    {
        using var host = EngineHost.CreateHeadless();
        var go = new GameObject("number");
        var completed = false;
        // A counter rather than a flag, so that a second stop callback would fail the test too.
        var stopped = 0;
        var tween = go.transform.TweenScale(2f, 1f).WhenComplete(() => completed = true).WhenStopped(() => stopped++);
        host.RunFrames(15);

        EngineObject.Destroy(go);
        host.RunFrames(60);

        Assert.False(tween.IsAlive);
        Assert.False(completed);
        Assert.Equal(1, stopped);
        Assert.Empty(host.Log.Entries);
        Assert.Equal(0, host.Module<TweenManager>().Count);
    }
}
