namespace Wavebreak.Engine.Audio;

/// <summary>One start of a clip, as the audio module recorded it.</summary>
/// <param name="Volume">The volume it started at: the source's volume times the one-shot scale, 0 when muted.</param>
public readonly record struct PlayedSound(string Clip, float Volume, bool OneShot, bool Loop, bool Muted, string Source, int Frame);
