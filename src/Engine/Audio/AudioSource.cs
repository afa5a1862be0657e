using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Audio;

/// <summary>Plays clips from an object: one main clip (music, a looping sound) and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private bool _mute;
    private AudioVoice? _main;

    public AudioClip? clip { get; set; }

    public float volume
    {
        get => _volume;
        set
        {
            var v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (v == _volume) return;
            _volume = v;
            Module?.Refresh(this);
        }
    }

    public bool loop { get; set; }

    /// <summary>Silences the source's voices, which keep playing.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            if (value == _mute) return;
            _mute = value;
            Module?.Refresh(this);
        }
    }

    /// <summary>The main clip is sounding (paused counts as not playing).</summary>
    public bool isPlaying => _main is { Paused: false } && Module is { } m && m.IsSounding(_main);

    private AudioModule? Module => IsDestroyed ? null : gameObject.Host.Module<AudioModule>();

    /// <summary>Starts the clip from its beginning, also when it is already playing.</summary>
    public void Play()
    {
        if (clip is null || !isActiveAndEnabled) return;
        var module = Module!;
        if (_main is not null) module.Stop(_main);
        _main = module.Start(this, clip, 1f, loop, oneShot: false);
    }

    public void Stop()
    {
        if (_main is null) return;
        Module?.Stop(_main);
        _main = null;
    }

    public void Pause()
    {
        if (_main is not null) Module?.SetPaused(_main, true);
    }

    public void UnPause()
    {
        if (_main is not null) Module?.SetPaused(_main, false);
    }

    /// <summary>Plays a clip once over whatever this source is playing, at its volume times the scale.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || !isActiveAndEnabled) return;
        Module!.Start(this, oneShot, MathF.Max(0f, volumeScale), loop: false, oneShot: true);
    }

    protected override void OnDisable()
    {
        Module?.StopAll(this);
        _main = null;
    }
}
