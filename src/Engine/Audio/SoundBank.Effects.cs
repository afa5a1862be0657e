/*
 * Describes the short effects as layers of tones, chords and arpeggios placed at times in seconds.
 * Effects is an iterator that BuildTable walks once, so a definition is built only as the walk
 * reaches it, and a name yielded twice would make the table's Add throw. Pitches are given either
 * in hertz, for tones that may glide to an end frequency, or as note numbers, for chords and
 * arpeggios.
 */
namespace Wavebreak.Engine.Audio;

public static partial class SoundBank
{
    /// <summary>
    /// Shared with the ultimates; effects that need another level pass their own number to Build.
    /// </summary>
    private const float EffectGain = 0.8f;

    private static IEnumerable<SoundDefinition> Effects()
    {
        yield return new SoundBuilder(Click)
            .Tone(0f, 0.012f, 1320f, Waveform.Square, new Envelope(0.002f, 0.01f, 0.3f, 0.016f), 1f, endFrequency: 990f, cutoff: 3000f)
            .Build(0.5f);

        // The thump glides down to 0.45 of its start, so Hit1 falls from 140 Hz to 63 Hz.
        yield return HitVariant(Hit1, thump: 140f, cutoff: 2600f);
        yield return HitVariant(Hit2, thump: 118f, cutoff: 1900f);
        yield return HitVariant(Hit3, thump: 165f, cutoff: 3300f);

        // The second, lower fall starts at 0.1 s, just after the first one's 0.09 s.
        yield return new SoundBuilder(EnemyDeath)
            .Tone(0f, 0.09f, 880f, Waveform.Square, Envelope.Pluck(0.12f), 0.8f, endFrequency: 440f, cutoff: 2800f)
            .Tone(0.1f, 0.14f, 587f, Waveform.Square, Envelope.Pluck(0.2f), 0.7f, endFrequency: 196f, cutoff: 2200f)
            .Build(EffectGain);

        yield return new SoundBuilder(PlayerDeath)
            .Tone(0f, 0.55f, 233f, Waveform.Triangle, new Envelope(0.01f, 0.3f, 0.6f, 0.25f), 1f, endFrequency: 82f)
            .Tone(0f, 0.55f, 116f, Waveform.Sine, new Envelope(0.01f, 0.3f, 0.6f, 0.25f), 0.8f, endFrequency: 41f)
            .Build(EffectGain);

        // Four notes 0.09 s apart fill 0.36 s, which is where the chord of the same notes enters;
        // change the step and the chord's start must move with it.
        yield return new SoundBuilder(WaveWin)
            .Arpeggio(0f, 0.09f, 0.16f, [72, 76, 79, 84], Waveform.Triangle, new Envelope(0.005f, 0.12f, 0.4f, 0.12f), 0.8f)
            .Chord(0.36f, 0.35f, [72, 76, 79, 84], Waveform.Sine, new Envelope(0.01f, 0.2f, 0.5f, 0.3f), 0.5f)
            .Build(EffectGain);

        // The same rule as above: three steps of 0.24 s put the closing chord at 0.72 s.
        yield return new SoundBuilder(Loose)
            .Arpeggio(0f, 0.24f, 0.2f, [76, 74, 72], Waveform.Triangle, new Envelope(0.01f, 0.1f, 0.6f, 0.12f), 0.8f)
            .Chord(0.72f, 0.45f, [57, 60, 64], Waveform.Triangle, new Envelope(0.02f, 0.25f, 0.5f, 0.35f), 0.55f)
            .Build(EffectGain);

        // The quieter square layer starts half a step late, at 0.025 s, so its notes fall between
        // those of the sine layer.
        yield return new SoundBuilder(BuffPurchase)
            .Arpeggio(0f, 0.05f, 0.08f, [84, 88, 91, 96, 91, 96], Waveform.Sine, Envelope.Pluck(0.12f), 0.8f)
            .Arpeggio(0.025f, 0.05f, 0.05f, [96, 100, 103, 108], Waveform.Square, Envelope.Pluck(0.06f), 0.12f, cutoff: 5000f)
            .Build(0.7f);

        // Both tones rise to four times their start, two octaves, and so stay an octave apart all
        // the way.
        yield return new SoundBuilder(UltimateCharged)
            .Tone(0f, 0.45f, 330f, Waveform.Sine, new Envelope(0.05f, 0.2f, 0.8f, 0.15f), 0.9f, endFrequency: 1320f)
            .Tone(0f, 0.45f, 660f, Waveform.Triangle, new Envelope(0.08f, 0.2f, 0.6f, 0.15f), 0.35f, endFrequency: 2640f)
            .Build(EffectGain);

        yield return new SoundBuilder(Buff)
            .Chord(0f, 0.45f, [48, 60, 64, 67], Waveform.Triangle, new Envelope(0.06f, 0.25f, 0.6f, 0.35f), 0.6f)
            .Chord(0f, 0.45f, [72, 76], Waveform.Sine, new Envelope(0.08f, 0.25f, 0.4f, 0.35f), 0.3f)
            .Build(0.7f);

        yield return new SoundBuilder(TakeHeal)
            .Note(0f, 0.05f, 84, Waveform.Sine, new Envelope(0.004f, 0.3f, 0.2f, 0.25f), 0.8f)
            .Note(0.06f, 0.05f, 91, Waveform.Sine, new Envelope(0.004f, 0.3f, 0.2f, 0.25f), 0.5f)
            .Build(0.6f);

        // The sine layer doubles each square note 12 semitones higher; keep both lists equally
        // long and in step.
        yield return new SoundBuilder(LevelUpgrade)
            .Arpeggio(0f, 0.07f, 0.1f, [67, 71, 74, 79, 83], Waveform.Square, Envelope.Pluck(0.15f), 0.5f, cutoff: 4000f)
            .Arpeggio(0f, 0.07f, 0.12f, [79, 83, 86, 91, 95], Waveform.Sine, Envelope.Pluck(0.2f), 0.5f)
            .Build(EffectGain);

        // The loop ignores what Tone returns, so it relies on the builder being changed in place.
        var shimmer = new SoundBuilder(Summon);
        foreach (var note in (int[])[72, 76, 79, 83])
        {
            var hz = Notes.Hz(note);
            shimmer.Tone(0f, 0.8f, hz, Waveform.Sine, new Envelope(0.12f, 0.3f, 0.7f, 0.5f), 0.5f);
            // A slightly sharp twin makes the pair beat: note 72 is about 523.3 Hz and its twin
            // 525.3 Hz, so the sound swells about twice a second.
            shimmer.Tone(0f, 0.8f, hz * 1.004f, Waveform.Sine, new Envelope(0.15f, 0.3f, 0.7f, 0.5f), 0.4f);
        }
        yield return shimmer.Build(0.7f);
    }

    /// <summary>A noise burst over a low thump; the variants differ in pitch and brightness.</summary>
    private static SoundDefinition HitVariant(string name, float thump, float cutoff) => new SoundBuilder(name)
        .Tone(0f, 0.02f, 1f, Waveform.Noise, Envelope.Pluck(0.07f), 0.7f, cutoff: cutoff)
        .Tone(0f, 0.05f, thump, Waveform.Sine, new Envelope(0.002f, 0.08f, 0.2f, 0.06f), 1f, endFrequency: thump * 0.45f)
        .Build(EffectGain);
}
