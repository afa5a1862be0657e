using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Animation;

/// <summary>Stands in for a canvas group: something with an alpha that a clip fades.</summary>
internal sealed class Fader : Component
{
    public float Alpha = 1f;

    public static Action<float> SetterOn(Transform t)
    {
        var fader = t.GetComponent<Fader>() ?? throw new InvalidOperationException($"{t.gameObject.name} has no fader");
        return a => fader.Alpha = a;
    }
}
