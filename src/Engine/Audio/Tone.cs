namespace Wavebreak.Engine.Audio;

/// <summary>
/// One note of a synthesised clip: a waveform gliding from one pitch to another under an envelope, softened by
/// a low-pass filter at the cut-off (none when 0).
/// </summary>
public readonly record struct Tone(float Start, float Held, float Frequency, float EndFrequency, Waveform Wave, Envelope Envelope, float Volume,
    float Cutoff = 0f)
{
    /// <summary>When the note has died away completely.</summary>
    public float End => Start + Held + Envelope.Release;
}
