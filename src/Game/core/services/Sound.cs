using Utils.Common.ServiceCore;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppServices;

/// <summary>Plays sounds and music through the sound service, without waiting for it: before it is registered, nothing plays.</summary>
public static class Sound
{
    public static void PlaySound(SoundTypes type) => Service()?.PlaySound(type);

    public static void PlaySound(AudioClip? clip, float volume) => Service()?.PlaySound(clip, volume);

    public static void PlayMusic(MusicTypes type) => Service()?.PlayMusic(type);

    private static SSound? Service()
    {
        var service = Services.Resolve<SSound>();
        if (service is null) Log.Error("[SSound]: Action failed. Sound Service is not initialized yet.");
        return service;
    }
}
