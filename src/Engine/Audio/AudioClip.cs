namespace Wavebreak.Engine.Audio;

/// <summary>A sound by name; its samples are synthesised by the backend's sound catalogue.</summary>
public sealed class AudioClip(string name, float length = 0f)
{
    public string name { get; } = name;

    /// <summary>Length in seconds, known once synthesised.</summary>
    public float length { get; internal set; } = length;

    public override string ToString() => name;
}
