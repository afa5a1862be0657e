namespace Wavebreak.Engine.Physics;

/// <summary>Implemented by a behaviour that wants trigger enter events of the colliders on its object.</summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEnter(Collider other);
}
