using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;

namespace Client.Base;

/// <summary>A clip with the volume it plays at: a one-shot's volume scale, or the music volume.</summary>
public struct AudioClipParameters
{
    [Designer] public AudioClip? clip;
    [Designer] public float volume;
}
