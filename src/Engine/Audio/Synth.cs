/*
 * Renders a clip in two stages: Render has Add sum each tone into one float buffer, then scales
 * that buffer so its loudest sample lands on the clip's gain. One noise generator, seeded from the
 * clip's name, passes by reference through the tones in order, so adding or moving a noise tone
 * changes the noise in those after it.
 */
namespace Wavebreak.Engine.Audio;

/// <summary>Turns a sound definition into 16-bit mono PCM.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    public static short[] Render(SoundDefinition definition, int sampleRate = SampleRate)
    {
        // At least one sample, so an empty clip still renders and the modulo in Add has a non-zero
        // divisor.
        var total = Math.Max(1, (int)MathF.Ceiling(definition.Length * sampleRate));
        var mix = new float[total];
        var noise = new NoiseSource(Seed(definition.Name));
        foreach (var tone in definition.Tones) Add(mix, tone, sampleRate, definition.Loop, ref noise);

        var peak = 0f;
        foreach (var s in mix) peak = MathF.Max(peak, MathF.Abs(s));
        var scale = peak > 0 ? definition.Gain / peak : 0f;
        var pcm = new short[total];
        for (var i = 0; i < total; i++) pcm[i] = (short)Math.Clamp(MathF.Round(mix[i] * scale * short.MaxValue), short.MinValue, short.MaxValue);
        return pcm;
    }

    private static void Add(float[] mix, in Tone tone, int rate, bool wrap, ref NoiseSource noise)
    {
        var first = (int)(tone.Start * rate);
        var count = (int)((tone.Held + tone.Envelope.Release) * rate);
        var phase = 0.0;
        var filtered = 0f;
        // One-pole low-pass: takes the edge off squares and noise so nothing sounds harsh.
        var alpha = tone.Cutoff > 0 ? 1f - MathF.Exp(-2f * MathF.PI * tone.Cutoff / rate) : 1f;
        // The glide is geometric, even in pitch rather than in hertz: from 440 to 880 the ratio is
        // 2, and halfway through the frequency is 440 * 2^0.5, about 622.
        var ratio = tone.EndFrequency / tone.Frequency;
        var duration = tone.Held + tone.Envelope.Release;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index >= mix.Length)
            {
                if (!wrap) break;
                index %= mix.Length;
            }
            var t = i / (float)rate;
            var glide = duration > 0 ? MathF.Min(1f, t / duration) : 0f;
            var frequency = tone.Frequency * MathF.Pow(ratio, glide);
            // Accumulated rather than computed from t, because the frequency can change with each
            // sample and the wave must stay continuous.
            phase += frequency / rate;
            phase -= Math.Floor(phase);
            var raw = Wave(tone.Wave, (float)phase, ref noise);
            filtered += alpha * (raw - filtered);
            mix[index] += filtered * tone.Envelope.Level(t, tone.Held) * tone.Volume;
        }
    }

    private static float Wave(Waveform wave, float phase, ref NoiseSource noise) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Square => phase < 0.5f ? 0.6f : -0.6f,
        Waveform.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
        _ => noise.Next(),
    };

    private static uint Seed(string name)
    {
        var h = 2166136261u;
        foreach (var c in name) h = (h ^ c) * 16777619u;
        // A xorshift generator started at zero would return zero for ever, so the lowest bit is
        // forced on.
        return h | 1u;
    }

    /// <summary>The same noise on every run, so a clip sounds the same each time the game starts.</summary>
    private struct NoiseSource(uint seed)
    {
        private uint _state = seed;

        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return _state / (float)uint.MaxValue * 2f - 1f;
        }
    }
}
