/*
 * Drives the static Sound facade against a real sound service and reads the host's audio module to
 * see what started. ServiceScene supplies the host and the settings, and SoundRig builds the
 * service with its table and two sources. The settings must exist before the rig, since the sound
 * preference decides whether the sources start muted. Played lists each start, while VoiceCount
 * tells how many voices are sounding now, so together they tell a restart from an overlap.
 */
using Client.Base;
using Client.Base.AppServices;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Logging;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class SoundTests
{
    [Fact]
    public void One_shots_overlap_at_their_table_volume()
    {
        using var scene = new ServiceScene();
        var rig = SoundRig.WithSoundPreference(scene, soundEnabled: true);

        Sound.PlaySound(SoundTypes.UIButtonClick);
        Sound.PlaySound(SoundTypes.UIButtonClick);
        // This overload takes a clip and a volume directly, so the 0.25 applies and not the 0.3
        // that the table holds for the same clip as music.
        Sound.PlaySound(SoundRig.Stage, 0.25f);

        Assert.Equal(
            [("click", 0.5f, true), ("click", 0.5f, true), ("music-stage", 0.25f, true)],
            Played(scene).Select(p => (p.Clip, p.Volume, p.OneShot)));
        // No time passes between the calls, so all three voices are still sounding, even the
        // clicks of 0.2 seconds.
        Assert.Equal(3, scene.Host.Module<AudioModule>().VoiceCount);
        Assert.False(rig.SoundSource.mute);
    }

    [Fact]
    public void Music_takes_its_clip_volume_and_loop_and_a_request_restarts_it_even_while_it_plays()
    {
        using var scene = new ServiceScene();
        var rig = SoundRig.WithSoundPreference(scene, soundEnabled: true);

        Sound.PlayMusic(MusicTypes.LobbyMusic);
        // The track lasts 20 seconds, so after one second the second request meets music that is
        // still playing.
        scene.Host.RunFor(1f);
        Sound.PlayMusic(MusicTypes.LobbyMusic);

        Assert.Equal([("music-lobby", 0.4f, true), ("music-lobby", 0.4f, true)], Played(scene).Select(p => (p.Clip, p.Volume, p.Loop)));
        Assert.True(rig.MusicSource.isPlaying);
        // Two starts but one voice: the restart replaced the running music and did not layer a
        // second copy over it.
        Assert.Equal(1, scene.Host.Module<AudioModule>().VoiceCount);

        Sound.PlayMusic(MusicTypes.Stage1);
        Assert.Equal((SoundRig.Stage, 0.3f), (rig.MusicSource.clip, rig.MusicSource.volume));
    }

    [Fact]
    public void With_sound_off_in_the_settings_both_sources_are_muted_nothing_plays_and_music_is_only_set_up()
    {
        using var scene = new ServiceScene();
        var rig = SoundRig.WithSoundPreference(scene, soundEnabled: false);

        Sound.PlaySound(SoundTypes.UIButtonClick);
        Sound.PlayMusic(MusicTypes.LobbyMusic);

        Assert.Empty(Played(scene));
        Assert.True(rig.MusicSource.mute && rig.SoundSource.mute);
        // The source has its clip, volume and loop flag but is not playing.
        Assert.Equal((SoundRig.Lobby, 0.4f, true, false), (rig.MusicSource.clip, rig.MusicSource.volume, rig.MusicSource.loop, rig.MusicSource.isPlaying));
        Assert.Equal((false, false), (rig.Service.SoundEnabled.Value, rig.Service.MusicEnabled.Value));
    }

    [Fact]
    public void The_one_sound_setting_switches_sounds_and_music_together_while_the_game_runs()
    {
        using var scene = new ServiceScene();
        var prefs = scene.Prefs();
        // Here the sound setting is still on when the service starts, so the assertions after the
        // switch show that it follows later changes and does not just read the value once.
        var rig = new SoundRig();
        Assert.Equal((true, true), (rig.Service.SoundEnabled.Value, rig.Service.MusicEnabled.Value));

        prefs.SoundEnabled.Value = false;

        Assert.Equal((false, false), (rig.Service.SoundEnabled.Value, rig.Service.MusicEnabled.Value));
        Assert.True(rig.MusicSource.mute && rig.SoundSource.mute);
    }

    [Fact]
    public void Missing_table_entries_and_clips_are_told_in_information_lines_and_skipped()
    {
        using var scene = new ServiceScene();
        var rig = SoundRig.WithSoundPreference(scene, soundEnabled: true);
        // Sets up the music half of the four gaps: Stage1 loses its entry and LobbyMusic keeps one
        // without a clip. The sound half needs no setup, as the rig has no BuffPurchase entry and
        // its Hit1 has no clip.
        rig.Table.Music.Remove(MusicTypes.Stage1);
        rig.Table.Music[MusicTypes.LobbyMusic] = new AudioClipParameters { volume = 1f };
        // The whole log is compared below, so start-up lines have to go first.
        scene.Host.Log.Clear();

        Sound.PlaySound(SoundTypes.BuffPurchase);
        Sound.PlaySound(SoundTypes.Hit1);
        Sound.PlayMusic(MusicTypes.Stage1);
        Sound.PlayMusic(MusicTypes.LobbyMusic);

        Assert.Empty(Played(scene));
        Assert.Equal(
        [
            (LogLevel.Info, "[SoundService]: BuffPurchase sound is missing"),
            (LogLevel.Info, "[SoundService]: sound audio clip is missing"),
            (LogLevel.Info, "[SoundService]: Stage1 music is missing"),
            (LogLevel.Info, "[SoundService]: music audio clip is missing"),
        ], scene.Host.Log.Entries.Select(e => (e.Level, e.Text)));
    }

    [Fact]
    public void The_facade_logs_and_plays_nothing_before_the_sound_service_is_registered()
    {
        // Neither settings nor a rig are created, so the facade finds no service to pass the calls
        // to.
        using var scene = new ServiceScene();

        Sound.PlaySound(SoundTypes.UIButtonClick);
        Sound.PlayMusic(MusicTypes.LobbyMusic);

        // Each call logs its own error, and sound and music share the same text.
        Assert.Equal(
            ["[SSound]: Action failed. Sound Service is not initialized yet.", "[SSound]: Action failed. Sound Service is not initialized yet."],
            scene.Host.Log.Errors);
        Assert.Empty(Played(scene));
    }

    private static IReadOnlyList<PlayedSound> Played(ServiceScene scene) => scene.Host.Module<AudioModule>().Played;
}
