/*
 * Gathers what playing a state needs, with defaults for a state without a clip: one second long,
 * not looping and without events. Length, loop and events are taken from the clip at construction,
 * while speed and hash are read through Source, where they can't change.
 */
namespace Wavebreak.Engine.Animation;

internal sealed class CompiledState
{
    // An empty state still takes time, so exit times out of it mean something.
    private const double EmptyStateLength = 1.0;

    public CompiledState(AnimatorState source, CompiledTransition[] transitions)
    {
        Source = source;
        Transitions = transitions;
        Clip = source.motion;
        // Animator divides the played time by this to get the normalised time, so in an empty
        // state an exit time of 0.5 is reached after half a second at speed 1.
        Length = Clip?.length ?? EmptyStateLength;
        Loop = Clip?.isLooping ?? false;
        Events = Clip?.Freeze() ?? [];
    }

    public AnimatorState Source { get; }

    public AnimationClip? Clip { get; }

    public double Length { get; }

    public bool Loop { get; }

    public AnimationEvent[] Events { get; }

    public CompiledTransition[] Transitions { get; }

    public float Speed => Source.speed;

    public int NameHash => Source.nameHash;
}
