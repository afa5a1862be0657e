/*
 * Defines the five ultimate sounds, each layered from noise, gliding tones or chords whose start
 * times shape the effect. BuildTable adds them to the same table as the ordinary effects, so their
 * names must differ from all others there. The gain comes from EffectGain, except for the light,
 * which passes its own.
 */
namespace Wavebreak.Engine.Audio;

public static partial class SoundBank
{
    public const string UltimateStrike = "ult-strike";
    public const string UltimateQuake = "ult-quake";
    public const string UltimateFire = "ult-fire";
    public const string UltimateArrow = "ult-arrow";
    public const string UltimateLight = "ult-light";

    // Each cast is heard over a battle's hits, so each is longer and fuller than a hit, and shaped like its effect.
    private static IEnumerable<SoundDefinition> Ultimates()
    {
        // A soft noise leads in for 0.12 s, then the burst and the falling thump land together at
        // 0.13 s; move these two as a pair.
        yield return new SoundBuilder(UltimateStrike)
            .Tone(0f, 0.12f, 1f, Waveform.Noise, new Envelope(0.04f, 0.05f, 0.3f, 0.05f), 0.5f, cutoff: 6000f)
            .Tone(0.13f, 0.03f, 1f, Waveform.Noise, Envelope.Pluck(0.12f), 0.9f, cutoff: 3500f)
            .Tone(0.13f, 0.12f, 110f, Waveform.Sine, new Envelope(0.002f, 0.1f, 0.3f, 0.12f), 1f, endFrequency: 45f)
            .Build(EffectGain);

        yield return new SoundBuilder(UltimateQuake)
            .Tone(0f, 0.7f, 55f, Waveform.Sine, new Envelope(0.02f, 0.3f, 0.7f, 0.35f), 1f, endFrequency: 32f)
            .Tone(0f, 0.6f, 1f, Waveform.Noise, new Envelope(0.03f, 0.3f, 0.5f, 0.35f), 0.6f, cutoff: 400f)
            .Tone(0.05f, 0.3f, 82f, Waveform.Triangle, Envelope.Pluck(0.4f), 0.5f, endFrequency: 41f)
            .Build(EffectGain);

        // The pitched layer climbs from 180 to 420 Hz under the noise, and the low boom enters at
        // 0.45 s, before the 0.5 s layers let go, leaving no gap.
        yield return new SoundBuilder(UltimateFire)
            .Tone(0f, 0.5f, 1f, Waveform.Noise, new Envelope(0.15f, 0.2f, 0.6f, 0.25f), 0.7f, cutoff: 1800f)
            .Tone(0f, 0.5f, 180f, Waveform.Square, new Envelope(0.1f, 0.2f, 0.5f, 0.25f), 0.3f, endFrequency: 420f, cutoff: 1200f)
            .Tone(0.45f, 0.08f, 90f, Waveform.Sine, Envelope.Pluck(0.3f), 0.9f, endFrequency: 40f)
            .Build(EffectGain);

        yield return new SoundBuilder(UltimateArrow)
            .Tone(0f, 0.06f, 1f, Waveform.Noise, Envelope.Pluck(0.05f), 0.4f, cutoff: 5000f)
            .Tone(0.02f, 0.35f, 1760f, Waveform.Triangle, new Envelope(0.005f, 0.15f, 0.4f, 0.15f), 0.6f, endFrequency: 660f)
            .Tone(0.02f, 0.3f, 1f, Waveform.Noise, new Envelope(0.01f, 0.2f, 0.3f, 0.15f), 0.3f, cutoff: 7000f)
            .Build(EffectGain);

        // The arpeggio waits 0.1 s, so the slowly rising chord is already there beneath it.
        yield return new SoundBuilder(UltimateLight)
            .Chord(0f, 0.7f, [72, 79, 84, 88], Waveform.Sine, new Envelope(0.2f, 0.3f, 0.7f, 0.5f), 0.5f)
            .Arpeggio(0.1f, 0.08f, 0.3f, [96, 100, 103, 108], Waveform.Triangle, Envelope.Pluck(0.35f), 0.25f)
            .Build(0.7f);
    }
}
