namespace Wavebreak.Engine.Audio;

/// <summary>A clip as notes. A looping clip wraps its tails round to its start, so the loop has no seam.</summary>
public sealed class SoundDefinition(string name, IReadOnlyList<Tone> tones, float gain, bool loop, float? length = null)
{
    public string Name { get; } = name;

    public IReadOnlyList<Tone> Tones { get; } = tones;

    /// <summary>Peak level of the clip, from 0 to 1.</summary>
    public float Gain { get; } = gain;

    public bool Loop { get; } = loop;

    /// <summary>Seconds: a loop's length, or the time until the last note has died away.</summary>
    public float Length { get; } = length ?? (tones.Count == 0 ? 0f : tones.Max(t => t.End));
}
