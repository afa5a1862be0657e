namespace Wavebreak.Engine.Physics;

/// <summary>Implemented by a behaviour that wants collision stay events (every step while touching) of the colliders on its object.</summary>
public interface ICollisionStayHandler
{
    void OnCollisionStay(Collision collision);
}
