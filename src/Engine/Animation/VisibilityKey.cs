namespace Wavebreak.Engine.Animation;

/// <summary>From this time on a slot shows its shape or hides it.</summary>
public readonly record struct VisibilityKey(float Time, bool Visible);
