using Client.Base;
using Client.Base.AppServices;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Tests.Framework;

namespace Wavebreak.Game.Tests.AppServices;

/// <summary>
/// The sound service on its object with a small table: a click, a hit without a clip, and two pieces of
/// music; nothing for the other types.
/// </summary>
internal sealed class SoundRig
{
    public static readonly AudioClip Click = new("click", 0.2f);
    public static readonly AudioClip Lobby = new("music-lobby", 20f);
    public static readonly AudioClip Stage = new("music-stage", 20f);

    public SoundRig(bool table = true, bool musicSource = true, bool soundSource = true)
    {
        var go = new GameObject("SSound");
        go.SetActive(false);
        Table = go.AddComponent<SoundDictionary>();
        Table.Sounds[SoundTypes.UIButtonClick] = new AudioClipParameters { clip = Click, volume = 0.5f };
        Table.Sounds[SoundTypes.Hit1] = new AudioClipParameters { volume = 1f };
        Table.Music[MusicTypes.LobbyMusic] = new AudioClipParameters { clip = Lobby, volume = 0.4f };
        Table.Music[MusicTypes.Stage1] = new AudioClipParameters { clip = Stage, volume = 0.3f };
        MusicSource = Source(go, "MusicSource");
        SoundSource = Source(go, "SoundSource");
        Service = go.AddComponent<SSound>()
            .Set("_soundsDictionary", table ? Table : null)
            .Set("_musicSource", musicSource ? MusicSource : null)
            .Set("_soundSource", soundSource ? SoundSource : null);
        go.SetActive(true);
    }

    public SoundDictionary Table { get; }

    public AudioSource MusicSource { get; }

    public AudioSource SoundSource { get; }

    public SSound Service { get; }

    /// <summary>Settings with the sound preference stored as given, before the sound service starts.</summary>
    public static SoundRig WithSoundPreference(ServiceScene scene, bool soundEnabled)
    {
        scene.PrefsOnDisk().SetInt("SoundEnabled", soundEnabled ? 1 : 0);
        scene.Prefs();
        return new SoundRig();
    }

    private static AudioSource Source(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go.AddComponent<AudioSource>();
    }
}
