using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

/// <summary>Switches off every collider on and below its object when an animation event or a control asks.</summary>
public sealed class DisableColliders : Behaviour
{
    public void DisableCol()
    {
        foreach (var collider in GetComponentsInChildren<Collider>(true)) collider.enabled = false;
    }
}
