namespace Wavebreak.Engine.Rendering;

public enum EffectKind : byte
{
    /// <summary>Rays flying out of the centre (hit sparks).</summary>
    Sparks,

    /// <summary>A disc that swells and fades (critical burst, orb flash).</summary>
    Burst,

    /// <summary>An expanding ring (ultimate cast).</summary>
    Ring,

    /// <summary>Small crosses drifting upwards (heal sparkles).</summary>
    Rising,

    /// <summary>A vertical beam (ray of light).</summary>
    Beam,
}
