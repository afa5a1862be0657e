using Wavebreak.Engine.Objects;

namespace Client.Base;

/// <summary>The sound table: the clip and volume of every piece of music and every one-shot sound.</summary>
public sealed class SoundDictionary : Behaviour
{
    [Designer] public Dictionary<MusicTypes, AudioClipParameters> Music = [];

    [Designer] public Dictionary<SoundTypes, AudioClipParameters> Sounds = [];
}
