using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>The object events go to: the hit graphic's, unless a group above it forbids interaction.</summary>
    private static GameObject? Target(RaycastResult hit) => hit.interactable ? hit.gameObject : null;

    /// <summary>
    /// Under a group that forbids interaction a control still hears a click on it and decides for itself: a
    /// button does nothing, a button that sounds on every click sounds. Nothing else there hears the pointer.
    /// </summary>
    private static GameObject? BlockedControl(RaycastResult hit) =>
        hit.interactable || EventDispatch.HandlerOf<IPointerClickHandler>(hit.gameObject) is not { } handler
            || handler.GetComponent<Selectable>() is null
            ? null
            : handler;

    private void Press(Vector2 position)
    {
        var p = _pointer;
        p.Reset();
        p.button = InputButton.Left;
        p.delta = Vector2.Zero;
        p.pressPosition = position;
        p.eligibleForClick = true;
        var hit = CurrentHit(position);
        p.pointerCurrentRaycast = hit;
        p.pointerPressRaycast = hit;
        _pressed = true;

        var target = Target(hit);
        if (target is null)
        {
            p.pointerPress = BlockedControl(hit);
            return;
        }
        p.pointerPress = EventDispatch.ExecuteHierarchy(target, p, EventDispatch.Down)
                         ?? EventDispatch.HandlerOf<IPointerClickHandler>(target);
        p.pointerDrag = EventDispatch.HandlerOf<IDragHandler>(target);
        if (p.pointerDrag is not null) EventDispatch.Execute(p.pointerDrag, p, EventDispatch.InitDrag);
    }

    private void Move(Vector2 position)
    {
        var p = _pointer;
        if (p.pointerDrag is null || p.delta == Vector2.Zero) return;
        if (!p.dragging)
        {
            var threshold = (float)pixelDragThreshold;
            if (p.useDragThreshold && Vector2.DistanceSquared(position, p.pressPosition) < threshold * threshold) return;
            EventDispatch.Execute(p.pointerDrag, p, EventDispatch.BeginDrag);
            p.dragging = true;
        }
        // Once dragging, the pressed object (a button inside a scroll view) lets go and will not be clicked.
        if (p.pointerPress is not null && p.pointerPress != p.pointerDrag)
        {
            EventDispatch.Execute(p.pointerPress, p, EventDispatch.Up);
            p.eligibleForClick = false;
            p.pointerPress = null;
        }
        EventDispatch.Execute(p.pointerDrag, p, EventDispatch.Drag);
    }

    private void Release(Vector2 position)
    {
        var p = _pointer;
        var hit = CurrentHit(position);
        p.pointerCurrentRaycast = hit;
        _pressed = false;
        var pressed = p.pointerPress;
        if (pressed is not null) EventDispatch.Execute(pressed, p, EventDispatch.Up);
        var clickHandler = EventDispatch.HandlerOf<IPointerClickHandler>(Target(hit)) ?? BlockedControl(hit);
        if (pressed is not null && pressed == clickHandler && p.eligibleForClick)
            EventDispatch.Execute(pressed, p, EventDispatch.Click);
        if (p.pointerDrag is not null && p.dragging) EventDispatch.Execute(p.pointerDrag, p, EventDispatch.EndDrag);
        p.pointerPress = null;
        p.pointerDrag = null;
        p.dragging = false;
        p.eligibleForClick = false;
    }

    private void Scroll(Vector2 position, Vector2 wheel)
    {
        var target = Target(CurrentHit(position));
        if (target is null) return;
        var p = _pressed ? _pointer : _wheel;
        p.position = position;
        p.scrollDelta = wheel;
        EventDispatch.ExecuteHierarchy(target, p, EventDispatch.Scroll);
        p.scrollDelta = Vector2.Zero;
    }
}
