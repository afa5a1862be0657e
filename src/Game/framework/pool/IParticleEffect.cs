namespace Utils.Common;

/// <summary>A playing particle effect, as the effect components see it.</summary>
public interface IParticleEffect
{
    /// <summary>Whether it still emits or holds live particles, its child effects included when asked.</summary>
    bool IsAlive(bool withChildren);
}
