using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.UI;

/// <summary>The pointer as the event system saw it for the event being handled; one instance per press, reused.</summary>
public sealed class PointerEventData
{
    public InputButton button { get; internal set; }

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel notches this frame, for scroll events.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>What the pointer is over now.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }

    /// <summary>What the pointer landed on when it went down.</summary>
    public RaycastResult pointerPressRaycast { get; internal set; }

    /// <summary>The object that took the press (its down or click handler).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the drag, if any.</summary>
    public GameObject? pointerDrag { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>False once a drag took the pointer from the pressed object: no click follows.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>Whether a drag waits for the threshold; a handler may start its drag at once by clearing it.</summary>
    public bool useDragThreshold { get; set; } = true;

    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset()
    {
        used = false;
        useDragThreshold = true;
        dragging = false;
        eligibleForClick = false;
        pointerPress = null;
        pointerDrag = null;
        pointerPressRaycast = default;
        scrollDelta = Vector2.Zero;
    }
}
