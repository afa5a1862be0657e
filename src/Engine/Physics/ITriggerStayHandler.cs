namespace Wavebreak.Engine.Physics;

/// <summary>Implemented by a behaviour that wants trigger stay events (every step while overlapping) of the colliders on its object.</summary>
public interface ITriggerStayHandler
{
    void OnTriggerStay(Collider other);
}
