/*
 * Ignores each call, letting AudioModule drive voices without a device; it has no state, so one
 * instance can be shared.
 */
namespace Wavebreak.Engine.Audio;

public sealed class SilentAudioOutput : IAudioOutput
{
    public static SilentAudioOutput Instance { get; } = new();

    public void Start(int voice, AudioClip clip, float volume, bool loop) { }

    public void SetVolume(int voice, float volume) { }

    public void SetPaused(int voice, bool paused) { }

    public void Stop(int voice) { }
}
