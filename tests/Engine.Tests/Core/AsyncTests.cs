/*
 * Checks the waits that game code can use across frames: awaitable tasks and routines written as
 * iterators. Both advance when the host runs a frame, so the tests note Time.frameCount at each
 * resumption and compare it with the frame worked out from the wait's length at 1/60 s per frame.
 * Time scale, cancellation and deactivation of the owner are the conditions that hold a wait back
 * or end it early.
 */
using System.Collections;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Core;

public sealed class AsyncTests
{
    [Fact]
    public void A_game_time_wait_of_one_tick_completes_on_a_later_frame_and_never_while_time_stands_still()
    {
        using var host = EngineHost.CreateHeadless();
        host.RunFrame();
        // A tick is 100 ns, far less than a frame, so this is close to the shortest wait possible.
        // It still must not complete at once, nor during the 120 frames in which game time does
        // not move.
        var wait = Awaitable.Delay(TimeSpan.FromTicks(1));
        Assert.False(wait.IsCompleted);

        host.Time.timeScale = 0f;
        host.RunFrames(120);
        Assert.False(wait.IsCompleted);

        host.Time.timeScale = 1f;
        host.RunFrame();
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_real_time_wait_ignores_the_time_scale()
    {
        using var host = EngineHost.CreateHeadless();
        host.Time.timeScale = 0f;
        var wait = Awaitable.Delay(0.5f, realTime: true);

        // The two runs bracket the end of the wait, from 0.49 s to 0.51 s of real time, while
        // scaled time stays at zero.
        host.RunFor(0.49f);
        Assert.False(wait.IsCompleted);
        host.RunFor(0.02f);
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_async_method_resumes_on_the_main_thread_in_frame_order()
    {
        using var host = EngineHost.CreateHeadless();
        var journal = new List<string>();

        async Task Story()
        {
            journal.Add($"start {Time.frameCount}");
            await Awaitable.NextFrame();
            journal.Add($"next {Time.frameCount}");
            await Awaitable.WaitUntil(() => Time.frameCount >= 5);
            journal.Add($"until {Time.frameCount}");
            await Awaitable.Delay(0.12f);
            journal.Add($"delay {Time.frameCount}");
        }

        // An async method runs synchronously up to its first incomplete await, so the first entry
        // is written here, in frame 0.
        var task = Story();
        host.RunUntil(() => task.IsCompleted, 1f);

        Assert.True(task.IsCompletedSuccessfully);
        // The delay begins in frame 5, and 0.12 s is 7.2 frames, so the first frame that has
        // covered it is the eighth one after, frame 13.
        Assert.Equal(["start 0", "next 1", "until 5", "delay 13"], journal);
    }

    [Fact]
    public void A_cancelled_wait_ends_as_cancelled()
    {
        using var host = EngineHost.CreateHeadless();
        using var cts = new CancellationTokenSource();
        var wait = Awaitable.Delay(10f, ct: cts.Token);
        cts.Cancel();
        // The result is checked after one more frame, far short of the 10 s delay, so cancellation
        // is what ended the wait.
        host.RunFrame();
        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void Routines_run_across_frames_and_end_when_their_object_is_deactivated()
    {
        using var host = EngineHost.CreateHeadless();
        var go = new GameObject("r");
        var owner = go.AddComponent<Idle>();
        var steps = new List<int>();

        IEnumerator Body()
        {
            while (true)
            {
                steps.Add(Time.frameCount);
                yield return null;
            }
        }

        // StartRoutine runs the body up to its first yield straight away, which gives the step in
        // frame 0 ahead of the three from RunFrames.
        var routine = owner.StartRoutine(Body());
        host.RunFrames(3);
        go.SetActive(false);
        host.RunFrames(3);

        Assert.Equal([0, 1, 2, 3], steps);
        // The body never returns by itself, so being done can only come from the deactivation,
        // which also keeps later frames from adding steps.
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Routines_wait_for_game_seconds_nested_routines_and_custom_conditions()
    {
        using var host = EngineHost.CreateHeadless();
        var owner = new GameObject("r").AddComponent<Idle>();
        var marks = new List<string>();
        var flag = false;

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.51f);
            marks.Add($"inner {Time.frameCount}");
        }

        IEnumerator Outer()
        {
            // Yielding an iterator runs it as a nested routine, and Outer goes on once Inner has
            // finished.
            yield return Inner();
            yield return new WaitUntil(() => flag);
            marks.Add($"flag {Time.frameCount}");
        }

        owner.StartRoutine(Outer());
        host.RunFrames(40);
        flag = true;
        host.RunFrame();

        // A wait of 0.51 s is 30.6 frames and so ends in frame 31. The flag is set after frame 40,
        // and the condition is seen to hold in frame 41.
        Assert.Equal(["inner 31", "flag 41"], marks);
    }
}
