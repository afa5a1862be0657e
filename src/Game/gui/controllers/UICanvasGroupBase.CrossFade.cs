/*
 * Moves the canvas group's alpha to a target in a routine, one step per frame, then calls the
 * finished callback. UpdateValue computes each step from Time.deltaTime, and AlmostEquals decides
 * when to snap to the exact target and end.
 */
using System.Collections;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;

namespace Client.UI;

public partial class UICanvasGroupBase
{
    private const float AlmostEqualsTolerance = 0.01f;

    public Routine CrossFadeAlpha(float to, float speed, float delay, Action? finished) =>
        CrossFadeAlpha(to, speed, delay, TransitionType.MoveTowards, finished);

    /// <summary>Fades the group's alpha in game time; it stops every other routine of this component first.</summary>
    public Routine CrossFadeAlpha(float to, float speed, float delay, TransitionType transitionType, Action? finished)
    {
        StopAllRoutines();
        return StartRoutine(CrossFadeAlphaCoroutine(to, speed, delay, transitionType, finished));
    }

    private IEnumerator CrossFadeAlphaCoroutine(float to, float speed, float delay, TransitionType transitionType, Action? finished)
    {
        // Even no delay waits for a later frame.
        yield return new WaitForSeconds(delay);
        var group = m_CanvasGroup!;
        while (true)
        {
            if (AlmostEquals(group.alpha, to))
            {
                group.alpha = to;
                finished?.Invoke();
                yield break;
            }
            // The new value is tested only after the next yield, so the callback never runs in the
            // frame of the last step.
            group.alpha = UpdateValue(group.alpha, to, speed, transitionType);
            yield return null;
        }
    }

    private static bool AlmostEquals(float a, float b) => MathF.Abs(a - b) <= AlmostEqualsTolerance;

    private static float UpdateValue(float alpha, float to, float speed, TransitionType transitionType)
    {
        var step = Time.deltaTime * speed;
        switch (transitionType)
        {
            case TransitionType.MoveTowards:
                // With speed 4 and a 0.02 second frame the step is 0.08: 0.5 becomes 0.58, while
                // 0.95 lands on 1 without overshooting.
                return MathF.Abs(to - alpha) <= step ? to : alpha + MathF.Sign(to - alpha) * step;
            case TransitionType.Lerp:
                // Covers a share of the remaining distance, so steps shrink near the target and
                // the tolerance ends the fade.
                return alpha + (to - alpha) * Math.Clamp(step, 0f, 1f);
            default:
                Log.Error($"Invalid transition type {transitionType}");
                return 0f;
        }
    }
}
