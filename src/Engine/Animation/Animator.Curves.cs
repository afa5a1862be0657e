/*
 * Poses objects from the current state's clip. Step calls ApplyCurves after moving time; a state's
 * first pose resolves each curve's path to a transform and caches the bindings in _bound, so later
 * poses only evaluate them.
 */
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Animation;

public sealed partial class Animator
{
    // Per state, the curves of its clip bound to this animator's objects; made on the state's first pose.
    private BoundCurve[]?[]? _bound;

    private void ApplyCurves()
    {
        var state = _compiled!.States[_state];
        if (state.Clip is not { curves.Count: > 0 } clip) return;
        _bound ??= new BoundCurve[]?[_compiled.States.Length];
        var curves = _bound[_state] ??= Bind(clip);
        // At 2.5 s in a 2 s state, a looping one is posed at 0.5 and another held at 2.
        var t = state.Loop ? _time % state.Length : Math.Min(_time, state.Length);
        for (var i = 0; i < curves.Length; i++) curves[i].Apply((float)t);
    }

    private BoundCurve[] Bind(AnimationClip clip)
    {
        var result = new List<BoundCurve>(clip.curves.Count);
        foreach (var binding in clip.curves)
        {
            var target = binding.Path.Length == 0 ? transform : transform.Find(binding.Path);
            if (target is null)
            {
                // The result is cached, so an object added at this path later is not picked up.
                Warn($"Animator on '{gameObject.name}': clip '{clip.name}' animates '{binding.Path}', which is not below it");
                continue;
            }
            result.Add(new BoundCurve(binding, target));
        }
        return [.. result];
    }
}
