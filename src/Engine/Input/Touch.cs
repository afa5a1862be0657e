using System.Numerics;

namespace Wavebreak.Engine.Input;

/// <summary>One touch in screen pixels (origin bottom left, y up).</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);
