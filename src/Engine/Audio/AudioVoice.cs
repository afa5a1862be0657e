namespace Wavebreak.Engine.Audio;

/// <summary>One clip sounding from a source: its main clip or one of its one-shots.</summary>
internal sealed class AudioVoice
{
    public int Id;
    public AudioSource Source = null!;
    public AudioClip Clip = null!;
    public float Scale;
    public bool Loop;
    public bool OneShot;
    public bool Paused;
    public double Elapsed;
    public double Length;

    public float Volume => Source.mute ? 0f : Source.volume * Scale;

    public bool Finished => !Loop && Elapsed >= Length;
}
