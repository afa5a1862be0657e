using System.Numerics;

namespace Wavebreak.Engine.Input;

/// <summary>
/// The host's input: the pointer as a single touch and the keys. The backend or a test feeds it; each
/// frame takes at most one press or release of the pointer, so a tap of a down and an up spans two frames.
/// </summary>
public sealed class InputState
{
    private readonly Queue<PointerEvent> _events = new();
    private readonly HashSet<KeyCode> _held = [];
    private readonly HashSet<KeyCode> _down = [];
    private readonly List<(KeyCode Key, bool Held)> _queuedKeys = [];
    private readonly List<KeyCode> _queuedPresses = [];
    private readonly List<KeyCode> _oneFrame = [];
    private Vector2 _position;
    private Vector2 _queuedScroll;
    private Vector2 _previous;
    private bool _pressed;
    private bool _wasPressed;

    public Vector2 mousePosition => _position;

    public bool multiTouchEnabled { get; set; } = true;

    /// <summary>The mouse wheel's movement this frame, in notches (y positive away from the user).</summary>
    public Vector2 mouseScrollDelta { get; private set; }

    /// <summary>The pointer as a touch this frame, if it is down or was released this frame.</summary>
    public Touch? CurrentTouch { get; private set; }

    public int touchCount => CurrentTouch is null ? 0 : 1;

    public bool GetMouseButton(int button) => button == 0 && _pressed;

    public bool GetMouseButtonDown(int button) => button == 0 && _pressed && !_wasPressed;

    public bool GetMouseButtonUp(int button) => button == 0 && !_pressed && _wasPressed;

    public bool GetKey(KeyCode key) => _held.Contains(key);

    public bool GetKeyDown(KeyCode key) => _down.Contains(key);

    public void PointerDown(Vector2 position) => _events.Enqueue(new PointerEvent(position, true, true));

    public void PointerMove(Vector2 position) => _events.Enqueue(new PointerEvent(position, LastPressed, false));

    public void PointerUp(Vector2 position) => _events.Enqueue(new PointerEvent(position, false, true));

    /// <summary>The backend's poll: the pointer as it is now.</summary>
    public void SetPointer(Vector2 position, bool pressed)
    {
        _events.Enqueue(new PointerEvent(position, pressed, pressed != LastPressed));
    }

    /// <summary>Wheel movement, taken by the next frame.</summary>
    public void Scroll(Vector2 notches) => _queuedScroll += notches;

    /// <summary>A key press that lasts one frame.</summary>
    public void PressKey(KeyCode key) => _queuedPresses.Add(key);

    /// <summary>The backend's poll of a key.</summary>
    public void SetKey(KeyCode key, bool held) => _queuedKeys.Add((key, held));

    internal void BeginFrame()
    {
        _wasPressed = _pressed;
        _previous = _position;
        // A press or release starts a frame of its own, so a test's down, move and up read as three frames.
        var applied = 0;
        while (_events.Count > 0)
        {
            var e = _events.Peek();
            var transition = e.Pressed != _pressed;
            if (transition && applied > 0) break;
            _events.Dequeue();
            applied++;
            _position = e.Position;
            if (!transition) continue;
            _pressed = e.Pressed;
            break;
        }
        mouseScrollDelta = _queuedScroll;
        _queuedScroll = Vector2.Zero;
        _down.Clear();
        foreach (var key in _oneFrame) _held.Remove(key);
        _oneFrame.Clear();
        foreach (var (key, held) in _queuedKeys)
        {
            if (held && _held.Add(key)) _down.Add(key);
            if (!held) _held.Remove(key);
        }
        foreach (var key in _queuedPresses)
        {
            if (_held.Add(key)) _oneFrame.Add(key);
            _down.Add(key);
        }
        _queuedKeys.Clear();
        _queuedPresses.Clear();

        var delta = _position - _previous;
        if (_pressed && !_wasPressed) CurrentTouch = new Touch(0, _position, Vector2.Zero, TouchPhase.Began);
        else if (_pressed) CurrentTouch = new Touch(0, _position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        else if (_wasPressed) CurrentTouch = new Touch(0, _position, delta, TouchPhase.Ended);
        else CurrentTouch = null;
    }

    private bool LastPressed => _events.Count > 0 ? _events.Last().Pressed : _pressed;
}
