/*
 * Builds the animator controller the panel tests play, with an open and a close trigger that can
 * each start their clip from whichever state is current. The curves find their objects by path: an
 * empty path is the animator's own object, and "Frame" names a child of it.
 */
using Wavebreak.Engine.Animation;

namespace Wavebreak.Engine.Tests.Animation;

/// <summary>A GUI panel's open and close clips: it grows in and fades in, then shrinks and fades out.</summary>
internal static class PanelAnimator
{
    public const float OpenLength = 0.25f;
    public const float CloseLength = 0.2f;

    public static AnimatorController Build()
    {
        var open = new AnimationClip("open", OpenLength)
            .AddCurve("", AnimatedProperty.Scale, AnimationCurve.Smooth(0, 0.8f, OpenLength, 1f))
            .AddCurve("", Fader.SetterOn, AnimationCurve.Linear(0, 0f, OpenLength, 1f))
            .AddCurve("Frame", AnimatedProperty.RotationZ, AnimationCurve.Linear(0, -10f, OpenLength, 0f));
        // The ranges mirror those of the open clip, scale 1 to 0.8 and alpha 1 to 0, so closing a
        // fully opened panel starts from the values it already has.
        var close = new AnimationClip("close", CloseLength)
            .AddCurve("", AnimatedProperty.Scale, AnimationCurve.Linear(0, 1f, CloseLength, 0.8f))
            .AddCurve("", Fader.SetterOn, AnimationCurve.Linear(0, 1f, CloseLength, 0f));
        var c = new AnimatorController("Panel").AddTrigger("open").AddTrigger("close");
        c.AddState("Hidden");
        var opening = c.AddState("Open", open);
        var closing = c.AddState("Close", close);
        c.AddAnyStateTransition(opening).When("open");
        c.AddAnyStateTransition(closing).When("close");
        return c;
    }
}
