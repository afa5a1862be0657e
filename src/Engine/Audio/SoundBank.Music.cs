/*
 * Writes the two music loops note by note. Both go through four bars with one chord each, deriving
 * all start times from the beat length, and pass four bars as the loop length to BuildLoop. In
 * each bar the chord, bass and faster figures are laid over each other from the same start time.
 * The chord and root arrays are read by bar number, so each needs four entries.
 */
namespace Wavebreak.Engine.Audio;

public static partial class SoundBank
{
    // Music sits under the effects.
    private const float MusicGain = 0.35f;

    /// <summary>A calm loop of four chords, one bar each, at 96 beats a minute.</summary>
    private static SoundDefinition Lobby()
    {
        // One beat is 0.625 s and a bar 2.5 s, giving a 10 s loop.
        const float beat = 60f / 96f;
        const float bar = beat * 4f;
        int[][] chords = [[60, 64, 67], [57, 60, 64], [53, 57, 60], [55, 59, 62]];
        int[] roots = [48, 45, 41, 43];
        var b = new SoundBuilder(LobbyMusic);
        for (var i = 0; i < 4; i++)
        {
            var at = i * bar;
            b.Chord(at, bar - 0.3f, chords[i], Waveform.Triangle, new Envelope(0.3f, 0.6f, 0.7f, 0.6f), 0.3f);
            b.Note(at, beat * 1.5f, roots[i] - 12, Waveform.Sine, new Envelope(0.01f, 0.5f, 0.4f, 0.3f), 0.7f);
            b.Note(at + beat * 2f, beat * 1.5f, roots[i] - 12, Waveform.Sine, new Envelope(0.01f, 0.5f, 0.4f, 0.3f), 0.6f);
            for (var e = 0; e < 8; e++)
            {
                // Picks chord notes 0, 1, 2, 1 twice a bar, an octave up: 72, 76, 79, 76 in the
                // first bar. Index 3 would overrun the three-note chord.
                var note = chords[i][e % 4 == 3 ? 1 : e % 4] + 12;
                b.Note(at + e * beat / 2f, 0.05f, note, Waveform.Sine, Envelope.Pluck(0.35f), 0.22f);
            }
        }
        return b.BuildLoop(MusicGain, 4 * bar);
    }

    /// <summary>A driving loop at 120 beats a minute: kick on the beat, hats between, a busy bass and arpeggio.</summary>
    private static SoundDefinition Stage()
    {
        const float beat = 0.5f;
        const float bar = beat * 4f;
        int[][] chords = [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62]];
        // Kept apart from the chords because the third chord has its root, 60, in the middle, not
        // at the bottom.
        int[] roots = [45, 41, 48, 43];
        var b = new SoundBuilder(StageMusic);
        for (var i = 0; i < 4; i++)
        {
            var at = i * bar;
            b.Chord(at, bar - 0.2f, chords[i], Waveform.Triangle, new Envelope(0.08f, 0.4f, 0.6f, 0.3f), 0.16f);
            for (var k = 0; k < 4; k++)
            {
                var t = at + k * beat;
                b.Tone(t, 0.04f, 130f, Waveform.Sine, new Envelope(0.002f, 0.12f, 0f, 0.05f), 0.9f, endFrequency: 45f);
                b.Tone(t + beat / 2f, 0.01f, 1f, Waveform.Noise, Envelope.Pluck(0.04f), 0.22f, cutoff: 7000f);
            }
            for (var e = 0; e < 8; e++)
            {
                // Every fourth eighth note jumps an octave: 33, 33, 33, 45 in the first bar.
                b.Note(at + e * beat / 2f, 0.12f, roots[i] - 12 + (e % 4 == 3 ? 12 : 0), Waveform.Square, Envelope.Pluck(0.2f), 0.45f, cutoff: 700f);
            }
            for (var s = 0; s < 16; s++)
            {
                // Cycles the three chord notes over 16 steps; steps 6, 7, 14 and 15 go one octave
                // higher, so step 6 of the first bar is 57 + 24 = 81.
                var note = chords[i][s % 3] + 12 + (s % 8 >= 6 ? 12 : 0);
                b.Note(at + s * beat / 4f, 0.04f, note, Waveform.Square, Envelope.Pluck(0.09f), 0.12f, cutoff: 2500f);
            }
        }
        // This loop has its own gain, so changing MusicGain affects the lobby loop alone.
        return b.BuildLoop(0.4f, 4 * bar);
    }
}
