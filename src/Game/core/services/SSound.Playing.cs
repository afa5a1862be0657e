/*
 * Finds the entry for a requested type in the sound table and plays it on one of two sources, one
 * for sounds and one for music. A missing entry or clip is logged and nothing new plays. The table
 * and sources are used without null checks because ServiceInitialization aborts the registration
 * when one is absent.
 */
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppServices;

public sealed partial class SSound
{
    public void PlaySound(SoundTypes type)
    {
        if (!_soundsDictionary!.Sounds.TryGetValue(type, out var entry))
        {
            Log.Info($"[SoundService]: {type} sound is missing");
            return;
        }

        PlaySound(entry);
    }

    /// <summary>Plays a clip once over whatever is sounding.</summary>
    public void PlaySound(AudioClip? clip, float volume)
    {
        // Checked only as the clip starts; one already sounding is silenced by the mute that
        // ServiceInitialization ties to the same property.
        if (SoundEnabled.Value) _soundSource!.PlayOneShot(clip, volume);
    }

    public void PlayMusic(MusicTypes type)
    {
        if (!_soundsDictionary!.Music.TryGetValue(type, out var entry))
        {
            Log.Info($"[SoundService]: {type} music is missing");
            return;
        }

        PlayMusic(entry);
    }

    public void PauseMusic() => _musicSource!.Pause();

    public void ResumeMusic() => _musicSource!.UnPause();

    private void PlaySound(AudioClipParameters entry)
    {
        if (entry.clip is null)
        {
            Log.Info("[SoundService]: sound audio clip is missing");
            return;
        }

        PlaySound(entry.clip, entry.volume);
    }

    // A new clip takes the entry's volume; a request always starts the music over, also the one already playing.
    private void PlayMusic(AudioClipParameters entry)
    {
        if (entry.clip is null)
        {
            Log.Info("[SoundService]: music audio clip is missing");
            return;
        }

        // An entry with the clip already set leaves the source's volume as it is, even if its own
        // differs.
        if (entry.clip != _musicSource!.clip)
        {
            _musicSource.clip = entry.clip;
            _musicSource.volume = entry.volume;
            _musicSource.loop = true;
        }

        // Only the start depends on the setting: the clip is chosen above even while music is off.
        if (MusicEnabled.Value) _musicSource.Play();
    }
}
