namespace Wavebreak.Engine.Rendering;

/// <summary>A playing particle-like effect, as the components that end an effect object see it.</summary>
public interface IParticleEffect
{
    /// <summary>Whether it still emits or holds live particles, its child effects included when asked.</summary>
    bool IsAlive(bool withChildren);
}
