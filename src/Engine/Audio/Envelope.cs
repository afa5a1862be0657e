namespace Wavebreak.Engine.Audio;

/// <summary>Attack, decay and release in seconds; sustain as a level from 0 to 1.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A quick pluck that dies away without a held part.</summary>
    public static Envelope Pluck(float decay) => new(0.004f, decay, 0f, 0.01f);

    /// <summary>The level at a time since the note started, for a note held this long.</summary>
    public float Level(float t, float held)
    {
        if (t < 0) return 0f;
        var level = t < Attack ? t / Attack
            : t < Attack + Decay ? 1f - (1f - Sustain) * ((t - Attack) / Decay)
            : Sustain;
        if (t < held) return level;
        var atRelease = Level(held, float.MaxValue);
        var r = t - held;
        return r >= Release ? 0f : atRelease * (1f - r / Release);
    }
}
