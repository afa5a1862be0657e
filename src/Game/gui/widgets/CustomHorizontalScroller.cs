using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Gui;

/// <summary>
/// A horizontal drag scroller over a wrapping position 0..1, with inertia, a magnet to a chosen position,
/// clicks and flicks toward the next or previous item.
/// </summary>
public sealed partial class CustomHorizontalScroller : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IEndDragHandler
{
    [Designer] private float _clickThreshold = 0f;
    [Designer] private float _clickTime = 0f;
    [Designer] private float _smallScrollTime = 0.5f;
    [Designer] private float _sensitivity = 0f;
    [Designer] private float _inertia = 0f;
    [Designer] private float _highVelocityThreshold = 0f;
    [Designer] private float _dragForce = 0f;
    [Designer] private bool _useMagnet = false;
    [Designer] private float _decelerationRate = 1f;
    [Designer] private float _magnetPosition = 0f;
    private float _velocity;
    private float _startClickTime;
    private Vector2 _startClickPos;
    private float _dragDelta;
    private bool _dragging;

    public float NormalizedValue;

    /// <summary>A click at this screen position.</summary>
    public event Action<Vector3>? Click;

    /// <summary>A flick toward the next (+1) or previous (−1) item.</summary>
    public event Action<float>? ScrollToNext;

    public float Velocity => _velocity;

    public bool HighVelocity => MathF.Abs(_velocity) >= _highVelocityThreshold && !_dragging;

    public void SetMagnetPosition(float pos)
    {
        _magnetPosition = Math.Clamp(pos, 0f, 1f);
        _useMagnet = true;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        _startClickTime = Time.time;
        _startClickPos = eventData.position;
        _useMagnet = false;
        _dragging = true;
        _dragDelta = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var d = eventData.delta;
        // A mostly sideways drag counts with its whole length, in the direction it went.
        _dragDelta = MathF.Abs(d.X) > MathF.Abs(d.Y) ? MathF.CopySign(d.Length(), d.X) : d.X;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _dragging = false;
        if (Time.time - _startClickTime <= _clickTime && Vector2.DistanceSquared(eventData.position, _startClickPos) <= _clickThreshold)
            Click?.Invoke(new Vector3(eventData.position, 0f));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        _dragDelta = 0f;
        _velocity *= _dragForce;
        if (MathF.Abs(_velocity) < _highVelocityThreshold && Time.time - _startClickTime < _smallScrollTime)
        {
            ScrollToNext?.Invoke(_velocity >= 0f ? 1f : -1f);
            _useMagnet = true;
        }
        _dragging = false;
    }
}
