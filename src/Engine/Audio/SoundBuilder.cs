namespace Wavebreak.Engine.Audio;

/// <summary>Writes clips as notes, arpeggios and chords.</summary>
public sealed class SoundBuilder(string name)
{
    private readonly List<Tone> _tones = [];

    public SoundBuilder Tone(float start, float held, float frequency, Waveform wave, Envelope envelope, float volume, float endFrequency = 0f,
        float cutoff = 0f)
    {
        _tones.Add(new Tone(start, held, frequency, endFrequency > 0 ? endFrequency : frequency, wave, envelope, volume, cutoff));
        return this;
    }

    public SoundBuilder Note(float start, float held, int note, Waveform wave, Envelope envelope, float volume, float cutoff = 0f) =>
        Tone(start, held, Notes.Hz(note), wave, envelope, volume, cutoff: cutoff);

    /// <summary>The notes one after another, a step apart.</summary>
    public SoundBuilder Arpeggio(float start, float step, float held, int[] notes, Waveform wave, Envelope envelope, float volume, float cutoff = 0f)
    {
        for (var i = 0; i < notes.Length; i++) Note(start + i * step, held, notes[i], wave, envelope, volume, cutoff);
        return this;
    }

    /// <summary>The notes together.</summary>
    public SoundBuilder Chord(float start, float held, int[] notes, Waveform wave, Envelope envelope, float volume, float cutoff = 0f)
    {
        foreach (var n in notes) Note(start, held, n, wave, envelope, volume, cutoff);
        return this;
    }

    public SoundDefinition Build(float gain) => new(name, _tones.ToArray(), gain, loop: false);

    /// <summary>A loop of exactly this length; notes that ring past its end come round at its start.</summary>
    public SoundDefinition BuildLoop(float gain, float length) => new(name, _tones.ToArray(), gain, loop: true, length);
}
