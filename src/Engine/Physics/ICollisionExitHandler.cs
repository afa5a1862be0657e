namespace Wavebreak.Engine.Physics;

/// <summary>Implemented by a behaviour that wants collision exit events of the colliders on its object.</summary>
public interface ICollisionExitHandler
{
    void OnCollisionExit(Collision collision);
}
