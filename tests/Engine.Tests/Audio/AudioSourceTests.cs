/*
 * Checks how audio sources start, mute, loop and stop voices, using the audio module's count of
 * live voices and its log of started sounds. xUnit creates a new instance of the class for each
 * test, so every test gets its own host and a fresh sound and music source, and Dispose shuts that
 * host down afterwards. The mute test also plugs in a recording output to see what volume actually
 * reaches it.
 */
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// constructor creates its game objects.
    /// </summary>
    private readonly EngineHost _host = EngineHost.CreateHeadless();
    private readonly AudioSource _sounds;
    private readonly AudioSource _music;

    public AudioSourceTests()
    {
        _sounds = new GameObject("SoundSource").AddComponent<AudioSource>();
        _music = new GameObject("MusicSource").AddComponent<AudioSource>();
    }

    private AudioModule Audio => _host.Module<AudioModule>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void One_shots_overlap_and_are_recorded_with_their_scaled_volume()
    {
        _sounds.volume = 0.5f;
        _sounds.PlayOneShot(SoundBank.Clip(SoundBank.Hit1), 0.8f);
        // The recorded volume is the source's volume times the scale: 0.5 * 0.8 = 0.4, and 0.5 * 2
        // = 1. The second shows that a scale above 1 is not cut to 1 before multiplying, which
        // would give 0.5.
        _sounds.PlayOneShot(SoundBank.Clip(SoundBank.Hit2), 2f);

        Assert.Equal(2, Audio.VoiceCount);
        Assert.Collection(Audio.Played,
            p => Assert.Equal((SoundBank.Hit1, 0.4f, true, false, false), (p.Clip, p.Volume, p.OneShot, p.Loop, p.Muted)),
            p => Assert.Equal((SoundBank.Hit2, 1f, true, false, false), (p.Clip, p.Volume, p.OneShot, p.Loop, p.Muted)));
        // One-shots have voices of their own and do not count as the source playing, although two
        // of them are sounding at this point.
        Assert.False(_sounds.isPlaying);
        _host.RunFor(1f);
        Assert.Equal(0, Audio.VoiceCount);
    }

    [Fact]
    public void Looping_music_plays_past_its_length_and_play_restarts_it_from_the_start()
    {
        _music.clip = SoundBank.Clip(SoundBank.LobbyMusic);
        _music.loop = true;
        _music.volume = 0.6f;
        _music.Play();
        // Running one second past the clip's length shows that the loop wrapped instead of ending.
        _host.RunFor(_music.clip.length + 1f);
        Assert.True(_music.isPlaying);

        _music.Play();
        // Played keeps a history and so holds both starts, while VoiceCount counts what sounds
        // now: the second Play replaced the first voice instead of adding one.
        Assert.Equal(1, Audio.VoiceCount);
        Assert.Equal(2, Audio.Played.Count(p => p.Clip == SoundBank.LobbyMusic && p.Loop && !p.OneShot && p.Volume == 0.6f));

        _music.Stop();
        Assert.False(_music.isPlaying);
        Assert.Equal(0, Audio.VoiceCount);
    }

    [Fact]
    public void A_clip_without_loop_stops_playing_after_its_length()
    {
        _music.clip = SoundBank.Clip(SoundBank.WaveWin);
        _music.Play();
        _host.RunFrame();
        Assert.True(_music.isPlaying);

        _host.RunFor(_music.clip.length + 0.05f);
        Assert.False(_music.isPlaying);
    }

    [Fact]
    public void Mute_silences_what_plays_and_what_starts_and_the_output_follows()
    {
        var output = new RecordingOutput();
        // The output is set before the first Play so that it receives the start of both voices.
        Audio.Output = output;
        _music.clip = SoundBank.Clip(SoundBank.StageMusic);
        _music.loop = true;
        _music.Play();

        _music.mute = true;
        _sounds.mute = true;
        _sounds.PlayOneShot(SoundBank.Clip(SoundBank.Click));

        // Voices are numbered from 1 in the order they start, so 1 is the music and 2 the click.
        // Muting sets a volume of 0 and leaves the voice running, which is how unmuting can bring
        // the music back at full volume.
        Assert.Equal(0f, output.Volumes[1]);
        Assert.Equal(0f, output.Volumes[2]);
        Assert.True(Audio.Played[^1].Muted);
        Assert.True(_music.isPlaying);

        _music.mute = false;
        Assert.Equal(1f, output.Volumes[1]);
    }

    [Fact]
    public void Disabling_a_source_stops_its_voices_and_an_inactive_source_plays_nothing()
    {
        _music.clip = SoundBank.Clip(SoundBank.LobbyMusic);
        _music.loop = true;
        _music.Play();
        _sounds.PlayOneShot(SoundBank.Clip(SoundBank.Buff));

        _music.gameObject.SetActive(false);
        _music.Play();

        Assert.False(_music.isPlaying);
        // The one voice left is the one-shot on the other object; the Play call on the inactive
        // source added none.
        Assert.Equal(1, Audio.VoiceCount);
    }

    [Fact]
    public void Game_time_scale_does_not_stretch_sounds()
    {
        _sounds.clip = SoundBank.Clip(SoundBank.Click);
        _sounds.Play();
        // With game time frozen the click must still run out within half a second, so voices
        // advance on unscaled time.
        Time.timeScale = 0f;
        _host.RunFor(0.5f);
        Assert.False(_sounds.isPlaying);
    }

    /// <summary>
    /// Keeps the latest volume per voice number. Stopping removes the entry, so looking up a
    /// stopped voice throws instead of returning an old value.
    /// </summary>
    private sealed class RecordingOutput : IAudioOutput
    {
        public Dictionary<int, float> Volumes { get; } = [];

        public void Start(int voice, AudioClip clip, float volume, bool loop) => Volumes[voice] = volume;

        public void SetVolume(int voice, float volume) => Volumes[voice] = volume;

        public void SetPaused(int voice, bool paused) { }

        public void Stop(int voice) => Volumes.Remove(voice);
    }
}
