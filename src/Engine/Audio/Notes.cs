namespace Wavebreak.Engine.Audio;

/// <summary>Pitches by note number (60 is middle C, 69 the A at 440 Hz).</summary>
public static class Notes
{
    public static float Hz(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);
}
