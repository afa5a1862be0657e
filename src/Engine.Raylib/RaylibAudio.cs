/*
 * Maps the host's voice numbers onto raylib sounds and streams. The constructor opens the device,
 * registers this object as the audio module's output and loads the sound bank. Start records in
 * _voices which clip and alias a voice received, and SetVolume, SetPaused and Stop look it up
 * there. Without a device _ready is false, so Start records nothing and those lookups find no
 * voice. Update has to run regularly while a loop plays, since that call refills the stream's
 * buffers.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Plays the host's voices on the audio device. Every clip of the sound bank is synthesised at start-up:
/// effects become sounds with a few aliases so one-shots overlap, loops become streams that wrap without a gap.
/// </summary>
public sealed unsafe partial class RaylibAudio : IAudioOutput, IDisposable
{
    private const int AliasesPerSound = 4;

    private readonly Dictionary<string, Sound[]> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LoopStream> _loops = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Binding> _voices = [];
    /// <summary>
    /// Clip names already warned about, so a missing clip is logged once and not at each start.
    /// </summary>
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly bool _ready;
    private int _roundRobin;

    public RaylibAudio(EngineHost host)
    {
        // A machine without sound is ordinary; the one warning below says all the player needs.
        Rl.SetTraceLogLevel(TraceLogLevel.Error);
        QuietNativeErrors.Run(Rl.InitAudioDevice);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        _ready = Rl.IsAudioDeviceReady();
        var module = host.Module<AudioModule>();
        module.Output = this;
        module.RecordsPlayed = false;
        if (!_ready)
        {
            Log.Warning("no audio device: the game plays silently");
            return;
        }
        foreach (var definition in SoundBank.All) Load(definition);
    }

    /// <summary>Keeps the looping streams fed; once a frame.</summary>
    public void Update()
    {
        if (!_ready) return;
        foreach (var loop in _loops.Values)
        {
            if (loop.Playing) Rl.UpdateMusicStream(loop.Music);
        }
    }

    public void Start(int voice, AudioClip clip, float volume, bool loop)
    {
        if (!_ready) return;
        // A clip has one stream, so starting it again rewinds it and hands it to the new voice. A
        // name with no stream falls through to the missing-clip warning below.
        if (loop && Stream(clip.name) is { } stream)
        {
            Rl.StopMusicStream(stream.Music);
            Rl.SetMusicVolume(stream.Music, volume);
            Rl.PlayMusicStream(stream.Music);
            stream.Playing = true;
            stream.Voice = voice;
            _voices[voice] = new Binding(clip.name, -1);
            return;
        }
        if (!_sounds.TryGetValue(clip.name, out var aliases))
        {
            if (_missing.Add(clip.name)) Log.Warning($"no sound named {clip.name}: it plays silently");
            return;
        }
        var slot = PickAlias(aliases);
        Rl.SetSoundVolume(aliases[slot], volume);
        Rl.PlaySound(aliases[slot]);
        _voices[voice] = new Binding(clip.name, slot);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var b)) return;
        if (b.Alias < 0) Rl.SetMusicVolume(_loops[b.Clip].Music, volume);
        else Rl.SetSoundVolume(_sounds[b.Clip][b.Alias], volume);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var b)) return;
        if (b.Alias < 0)
        {
            var stream = _loops[b.Clip];
            if (paused) Rl.PauseMusicStream(stream.Music); else Rl.ResumeMusicStream(stream.Music);
            // Update skips the stream while this is false, so a paused loop is not fed.
            stream.Playing = !paused;
        }
        else if (paused) Rl.PauseSound(_sounds[b.Clip][b.Alias]);
        else Rl.ResumeSound(_sounds[b.Clip][b.Alias]);
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var b)) return;
        if (b.Alias < 0)
        {
            var stream = _loops[b.Clip];
            // If voice 5 and then voice 9 start the same loop, the stream belongs to 9: stopping 5
            // only drops its binding and the loop plays on.
            if (stream.Voice != voice) return;
            Rl.StopMusicStream(stream.Music);
            stream.Playing = false;
        }
        else
        {
            Rl.StopSound(_sounds[b.Clip][b.Alias]);
        }
    }

    /// <summary>
    /// Returns the first idle slot. With all four busy, the counter steps 1, 2, 3, 0 and so on; it
    /// is shared by all clips.
    /// </summary>
    private int PickAlias(Sound[] aliases)
    {
        for (var i = 0; i < aliases.Length; i++)
        {
            if (!Rl.IsSoundPlaying(aliases[i])) return i;
        }
        // All busy: the oldest-started of them gives way.
        _roundRobin = (_roundRobin + 1) % aliases.Length;
        return _roundRobin;
    }

    /// <summary>
    /// Alias is -1 for a looping stream, found in _loops by clip name; otherwise it is the slot in
    /// that clip's _sounds array.
    /// </summary>
    private readonly record struct Binding(string Clip, int Alias);
}
