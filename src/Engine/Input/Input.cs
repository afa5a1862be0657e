/*
 * Forwards static calls to the InputState of the host, keeping no state of its own. Pointer, wheel
 * and key answers therefore hold steady through a frame and change when that state's BeginFrame
 * runs.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Input;

/// <summary>Input of the current host.</summary>
public static class Input
{
    private static InputState State => EngineHost.Require().Input;

    public static int touchCount => State.touchCount;

    /// <summary>
    /// The pointer is the one touch, so only index 0 works, and only while touchCount is 1; the
    /// frame of the release still counts.
    /// </summary>
    public static Touch GetTouch(int index) =>
        index == 0 && State.CurrentTouch is { } t ? t : throw new ArgumentOutOfRangeException(nameof(index));

    public static Vector2 mousePosition => State.mousePosition;

    public static Vector2 mouseScrollDelta => State.mouseScrollDelta;

    public static bool multiTouchEnabled
    {
        get => State.multiTouchEnabled;
        set => State.multiTouchEnabled = value;
    }

    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
}
