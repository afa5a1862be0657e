using System.Numerics;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Routes the pointer to the canvases each frame, right after input is read: down, up, click, drag and wheel
/// go to the topmost graphic under the pointer and from there to the nearest handler up its hierarchy.
/// </summary>
public sealed partial class EventSystem : EngineModule
{
    private readonly UISystem _ui;
    private readonly PointerEventData _pointer = new();
    private readonly PointerEventData _wheel = new();
    private bool _pressed;
    private Vector2 _lastPosition;
    private int _hitFrame = -1;
    private int _hitVersion = -1;
    private Vector2 _hitPosition;
    private RaycastResult _hit;

    public EventSystem(EngineHost host) : base(host) => _ui = host.Module<UISystem>();

    /// <summary>The current host's event system.</summary>
    public static EventSystem current => EngineHost.Require().Module<EventSystem>();

    /// <summary>How far the pointer moves while down, in screen pixels, before a drag starts.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>Whether the pointer is over a graphic that takes it; a hole cut in a dimming layer is not UI.</summary>
    public bool IsPointerOverGameObject() => CurrentHit(Host.Input.mousePosition).isValid;

    public bool IsPointerOverGameObject(int pointerId) => IsPointerOverGameObject();

    /// <summary>What the pointer would land on at this screen point now.</summary>
    public RaycastResult Raycast(Vector2 screenPosition) => _ui.Raycast(screenPosition);

    public override void OnInput()
    {
        var input = Host.Input;
        var position = input.mousePosition;
        _pointer.position = position;
        _pointer.delta = position - _lastPosition;
        if (input.GetMouseButtonDown(0))
        {
            Press(position);
        }
        else if (_pressed)
        {
            Move(position);
            if (!input.GetMouseButton(0)) Release(position);
        }
        var wheel = input.mouseScrollDelta;
        if (wheel != Vector2.Zero) Scroll(position, wheel);
        _lastPosition = position;
    }

    private RaycastResult CurrentHit(Vector2 position)
    {
        _ui.EnsureBuilt();
        var frame = Host.Time.frameCount;
        if (frame == _hitFrame && _ui.ChangeVersion == _hitVersion && position == _hitPosition) return _hit;
        _hit = _ui.Raycast(position);
        _hitFrame = frame;
        _hitVersion = _ui.ChangeVersion;
        _hitPosition = position;
        return _hit;
    }
}
