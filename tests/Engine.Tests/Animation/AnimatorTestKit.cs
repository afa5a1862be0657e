/*
 * Shortens the animator tests: Spawn puts a controller on a new object, and the two extension
 * methods read layer 0's current state. Assigning the controller validates it, so Spawn throws on
 * a faulty one.
 */
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Animation;

internal static class AnimatorTestKit
{
    public static Animator Spawn(AnimatorController controller, string name = "Visual")
    {
        var go = new GameObject(name);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    public static bool IsIn(this Animator animator, string state) => animator.GetCurrentAnimatorStateInfo(0).IsName(state);

    public static float Normalized(this Animator animator) => animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
}
