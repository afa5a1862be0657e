namespace Wavebreak.Engine.Tweening;

/// <summary>A tween or a callback at its start time in a sequence.</summary>
internal readonly record struct SequenceItem(double Start, Tween? Child, Action? Callback);
