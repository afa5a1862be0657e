namespace Wavebreak.Engine.Audio;

/// <summary>Where voices are heard: the desktop's audio device, or nowhere in a headless host.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning as a new voice.</summary>
    void Start(int voice, AudioClip clip, float volume, bool loop);

    void SetVolume(int voice, float volume);

    void SetPaused(int voice, bool paused);

    void Stop(int voice);
}
