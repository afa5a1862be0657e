using System.Numerics;

namespace Wavebreak.Engine.Input;

/// <summary>One queued press or release, kept so a press and release inside one frame both count.</summary>
internal readonly record struct PointerEvent(Vector2 Position, bool Pressed, bool Transition);
