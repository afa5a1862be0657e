namespace Wavebreak.Engine.Physics;

/// <summary>Implemented by a behaviour that wants collision enter events of the colliders on its object.</summary>
public interface ICollisionEnterHandler
{
    void OnCollisionEnter(Collision collision);
}
