using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Audio;

/// <summary>
/// The host's sounding voices. It keeps their time itself, so a headless host knows what is playing just as
/// the desktop does, and it records every start for tests to read.
/// </summary>
public sealed class AudioModule(EngineHost host) : EngineModule(host)
{
    private readonly List<AudioVoice> _voices = [];
    private readonly List<PlayedSound> _played = [];
    private readonly Stack<AudioVoice> _spare = new();
    private int _nextVoice;

    /// <summary>The device the voices are heard on; silent until the desktop sets its own.</summary>
    public IAudioOutput Output { get; set; } = SilentAudioOutput.Instance;

    /// <summary>Every start of a clip, in order, while <see cref="RecordsPlayed"/> holds.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Whether starts are recorded for tests; the desktop turns it off, or an evening of battle would grow the record without end.</summary>
    public bool RecordsPlayed { get; set; } = true;

    public int VoiceCount => _voices.Count;

    /// <summary>Forgets the starts recorded so far; a long measured run would otherwise grow the record.</summary>
    public void ClearPlayed() => _played.Clear();

    public override void OnEndOfFrame()
    {
        var dt = Host.Time.unscaledDeltaTime;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.Paused) continue;
            v.Elapsed += dt;
            if (v.Loop && v.Length > 0 && v.Elapsed >= v.Length) v.Elapsed %= v.Length;
            if (!v.Finished) continue;
            _voices.RemoveAt(i);
            Release(v);
        }
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, float scale, bool loop, bool oneShot)
    {
        // Nobody holds a one-shot voice once it is started, so a finished one can carry the next.
        var voice = oneShot && _spare.Count > 0 ? _spare.Pop() : new AudioVoice();
        voice.Id = ++_nextVoice;
        voice.Source = source;
        voice.Clip = clip;
        voice.Scale = scale;
        voice.Loop = loop;
        voice.OneShot = oneShot;
        voice.Paused = false;
        voice.Elapsed = 0;
        voice.Length = LengthOf(clip);
        _voices.Add(voice);
        if (RecordsPlayed) _played.Add(new PlayedSound(clip.name, voice.Volume, oneShot, loop, source.mute, source.gameObject.name, Host.Time.frameCount));
        Output.Start(voice.Id, clip, voice.Volume, loop);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (!_voices.Remove(voice)) return;
        Output.Stop(voice.Id);
        Release(voice);
    }

    private void Release(AudioVoice voice)
    {
        if (!voice.OneShot) return;
        voice.Source = null!;
        voice.Clip = null!;
        _spare.Push(voice);
    }

    internal void SetPaused(AudioVoice voice, bool paused)
    {
        if (voice.Paused == paused || !_voices.Contains(voice)) return;
        voice.Paused = paused;
        Output.SetPaused(voice.Id, paused);
    }

    internal bool IsSounding(AudioVoice? voice) => voice is not null && !voice.Finished && _voices.Contains(voice);

    /// <summary>The source's volume or mute changed: every voice of it follows.</summary>
    internal void Refresh(AudioSource source)
    {
        foreach (var v in _voices)
        {
            if (v.Source == source) Output.SetVolume(v.Id, v.Volume);
        }
    }

    internal void StopAll(AudioSource source)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.Source != source) continue;
            _voices.RemoveAt(i);
            Output.Stop(v.Id);
            Release(v);
        }
    }

    private static double LengthOf(AudioClip clip)
    {
        if (clip.length <= 0 && SoundBank.TryGet(clip.name, out var definition)) clip.length = definition.Length;
        return clip.length;
    }
}
