using System.Collections;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;

public abstract partial class BaseGameObject
{
    /// <summary>After one frame and then <paramref name="t"/> seconds of game time; at once on an inactive object.</summary>
    public Routine? Call(float t, Action? a) => Defer(CallAfter(t, a), a);

    /// <summary>At the end of the next frame; at once on an inactive object.</summary>
    public Routine? OnNextFrame(Action? a) => Defer(AtNextFrameEnd(a), a);

    /// <summary>At the end of this frame; at once on an inactive object.</summary>
    public Routine? OnEndOfFrame(Action? a) => Defer(AtEndOfFrame(a), a);

    /// <summary>After the next physics step; at once on an inactive object.</summary>
    public Routine? OnFixedUpdate(Action? a) => Defer(AfterFixedStep(a), a);

    /// <summary>After <paramref name="count"/> frames (none when it is 0 or less); at once on an inactive object.</summary>
    public Routine? WaitForFrames(int count, Action? a) => Defer(AfterFrames(count, a), a);

    /// <summary>Runs <paramref name="a"/> once <paramref name="o"/> is set; the value passed is the one tested.</summary>
    public void WaitingForInitialize(object? o, Action? a)
    {
        Log.Info($"{o}");
        StartRoutine(WhenSet(o, a));
    }

    private Routine? Defer(IEnumerator routine, Action? a)
    {
        if (ThisGameObject.activeInHierarchy) return StartRoutine(routine);
        a?.Invoke();
        return null;
    }

    private static IEnumerator CallAfter(float t, Action? a)
    {
        yield return null;
        yield return new WaitForSeconds(t);
        a?.Invoke();
    }

    private static IEnumerator AtNextFrameEnd(Action? a)
    {
        yield return null;
        yield return new WaitForEndOfFrame();
        a?.Invoke();
    }

    private static IEnumerator AtEndOfFrame(Action? a)
    {
        yield return new WaitForEndOfFrame();
        a?.Invoke();
    }

    private static IEnumerator AfterFixedStep(Action? a)
    {
        yield return new WaitForFixedUpdate();
        a?.Invoke();
    }

    private static IEnumerator AfterFrames(int count, Action? a)
    {
        for (var i = 0; i < count; i++) yield return null;
        a?.Invoke();
    }

    private static IEnumerator WhenSet(object? o, Action? a)
    {
        yield return new WaitUntil(() => o is not null);
        a?.Invoke();
    }
}
