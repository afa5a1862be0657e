using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Client.Base.AppServices;

/// <summary>
/// Plays one-shot sounds and the looping music from the sound table. The player's one sound setting turns
/// sounds and music on and off together.
/// </summary>
public sealed partial class SSound : Service<SSound>
{
#pragma warning disable CS0649 // set by the scene builder
    [Designer] private SoundDictionary? _soundsDictionary;
    [Designer] private AudioSource? _musicSource;
    [Designer] private AudioSource? _soundSource;
#pragma warning restore CS0649

    /// <summary>One-shots are played; while false both sources are muted.</summary>
    public ReactiveProperty<bool> SoundEnabled { get; } = new(true);

    /// <summary>A music request starts the music.</summary>
    public ReactiveProperty<bool> MusicEnabled { get; } = new(false);

    protected override async Task ServiceInitialization()
    {
        var missing = false;
        if (_soundsDictionary is null) missing = Missing("[SoundService]: SoundConfig is not stated");
        if (_musicSource is null) missing = Missing("[SoundService]: MusicSource is not stated");
        if (_soundSource is null) missing = Missing("[SoundService]: SoundSource is not stated");
        if (missing)
        {
            Log.Error("[SoundService]: Couldn't initialize due to errors");
            AbortRegistration();
            return;
        }

        SoundEnabled.Subscribe(enabled =>
        {
            _musicSource!.mute = !enabled;
            _soundSource!.mute = !enabled;
        }).AddTo(LifetimeDisposables);

        var prefs = await Services.ResolveAsync<SPrefs>();
        prefs?.SoundEnabled.Subscribe(enabled =>
        {
            SoundEnabled.Value = enabled;
            MusicEnabled.Value = enabled;
        }).AddTo(LifetimeDisposables);
    }

    private static bool Missing(string error)
    {
        Log.Error(error);
        return true;
    }
}
