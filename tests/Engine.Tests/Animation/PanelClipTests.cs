/*
 * Plays the panel controller on a headless host and checks what its curves write to real objects.
 * Each test sets a trigger, runs frames, then reads the fader, the transforms or the animator's
 * state. SpawnPanel supplies the complete hierarchy, while the last test builds a panel without
 * its Frame child to see how a curve with no target is handled.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Animation;

public sealed class PanelClipTests
{
    private static (Animator Animator, Fader Fader, Transform Frame) SpawnPanel()
    {
        var panel = new GameObject("Panel");
        var fader = panel.AddComponent<Fader>();
        var frame = new GameObject("Frame").transform;
        // The curve path "Frame" is resolved below the animator's object, so the child needs both
        // this name and this parent.
        frame.SetParent(panel.transform, false);
        var animator = panel.AddComponent<Animator>();
        animator.runtimeAnimatorController = PanelAnimator.Build();
        return (animator, fader, frame);
    }

    [Fact]
    public void The_open_clip_grows_and_fades_the_panel_in_and_holds_its_end()
    {
        // Frames of 0.0625 s divide the 0.25 s clip into exactly four, so two frames land on its
        // midpoint and three on 75 %.
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { FrameSeconds = 0.125 / 2 });
        var (animator, fader, frame) = SpawnPanel();
        animator.SetTrigger("open");

        host.RunFrames(2);
        Assert.Equal(0.5f, fader.Alpha, 4);
        Assert.Equal(0.9f, animator.transform.localScale.X, 4);   // smoothstep is half-way at the midpoint
        // Halfway from -10 to 0 degrees is -5, which reads back from the quaternion as 355.
        Assert.Equal(355f, EulerAngles.FromQuaternion(frame.localRotation).Z, 3);

        host.RunFrames(1);
        Assert.Equal(0.75f, fader.Alpha, 4);
        // Smoothstep at 0.75 is 3 * 0.5625 - 2 * 0.421875 = 0.84375, whereas the linear alpha is
        // plainly 0.75.
        Assert.Equal(0.8f + 0.2f * 0.84375f, animator.transform.localScale.Y, 4);

        host.RunFrames(10);
        Assert.Equal(1f, fader.Alpha);
        Assert.Equal(Vector3.One, animator.transform.localScale);
        Assert.True(animator.IsIn("Open"));
    }

    [Fact]
    public void Close_after_open_fades_out_and_reads_as_a_finished_one_shot()
    {
        using var host = EngineHost.CreateHeadless();
        var (animator, fader, _) = SpawnPanel();
        animator.SetTrigger("open");
        host.RunFor(0.5f);

        animator.SetTrigger("close");
        host.RunFor(PanelAnimator.CloseLength / 2);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Close"));
        // The range leaves room for frame rounding: one frame of 1/60 s is about 0.08 of the 0.2 s
        // clip.
        Assert.InRange(info.normalizedTime, 0.4f, 0.6f);
        Assert.InRange(fader.Alpha, 0.4f, 0.6f);

        host.RunFor(PanelAnimator.CloseLength);
        Assert.Equal(0f, fader.Alpha);
        Assert.Equal(0.8f, animator.transform.localScale.X, 5);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).normalizedTime >= 1f);
    }

    [Fact]
    public void A_curve_whose_object_is_missing_is_skipped_with_a_warning()
    {
        using var host = EngineHost.CreateHeadless();
        var panel = new GameObject("Panel");
        panel.AddComponent<Fader>();
        var animator = panel.AddComponent<Animator>();
        animator.runtimeAnimatorController = PanelAnimator.Build();
        animator.SetTrigger("open");
        host.RunFor(0.5f);

        // The clip is sampled over many frames, yet one warning is expected, so the missing target
        // must not be reported again per frame. The root's own curves still run to their end.
        Assert.Single(host.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("'Frame'"));
        Assert.Equal(Vector3.One, panel.transform.localScale);
    }
}
