using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Animation;

/// <summary>Notes the animation events its object hears, with the frame each came in.</summary>
internal sealed class EventLog : Behaviour, IAnimationEventListener
{
    public List<(string Name, int Frame)> Heard { get; } = [];

    public IEnumerable<string> Names => Heard.Select(h => h.Name);

    public void OnAnimationEvent(string name) => Heard.Add((name, Wavebreak.Engine.Loop.Time.frameCount));
}
