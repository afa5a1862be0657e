namespace Wavebreak.Engine.Physics;

/// <summary>Implemented by a behaviour that wants trigger exit events of the colliders on its object.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExit(Collider other);
}
