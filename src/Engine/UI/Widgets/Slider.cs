/*
 * Keeps a number between two bounds and shows it by moving the anchors of a fill and a handle.
 * Presses and drags go through Follow, which turns the pointer's place into a share from 0 to 1
 * for normalizedValue. That setter, value, the bounds and wholeNumbers all pass through Set, which
 * clamps, stores, redraws and then tells the listeners. UpdateVisuals reads only the stored
 * fields, so it can run at any time.
 */
using System.Numerics;
using R3;

namespace Wavebreak.Engine.UI;

/// <summary>A value between two bounds shown by a fill and a handle; the pointer sets it while interactable.</summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler, IInitializePotentialDragHandler
{
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private SliderDirection _direction;
    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;

    public UIEvent<float> onValueChanged { get; } = new();

    /// <summary>
    /// Each subscription adds its own listener and disposing it removes that listener; the current
    /// value is not sent on subscribing.
    /// </summary>
    public Observable<float> OnValueChangedAsObservable() =>
        Observable.FromEvent<float>(h => onValueChanged.AddListener(h), h => onValueChanged.RemoveListener(h));

    public RectTransform? fillRect
    {
        get => _fillRect;
        set { _fillRect = value; UpdateVisuals(); }
    }

    public RectTransform? handleRect
    {
        get => _handleRect;
        set { _handleRect = value; UpdateVisuals(); }
    }

    public SliderDirection direction
    {
        get => _direction;
        set { _direction = value; UpdateVisuals(); }
    }

    public float minValue
    {
        get => _minValue;
        set { _minValue = value; Set(_value); UpdateVisuals(); }
    }

    public float maxValue
    {
        get => _maxValue;
        // Set returns early when the value still fits, yet its share has changed: 5 goes from 0.5
        // to 0.25 when the maximum rises from 10 to 20, hence the separate redraw.
        set { _maxValue = value; Set(_value); UpdateVisuals(); }
    }

    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Set(_value); UpdateVisuals(); }
    }

    /// <summary>Clamped to the bounds; a value that is not a number counts as the minimum.</summary>
    public float value
    {
        get => _value;
        set => Set(value);
    }

    public float normalizedValue
    {
        // Equal bounds would divide by zero, so they give 0.
        get => _maxValue == _minValue ? 0f : (_value - _minValue) / (_maxValue - _minValue);
        set => this.value = _minValue + (_maxValue - _minValue) * (float.IsNaN(value) ? 0f : value);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnPointerDown(PointerEventData eventData) => Follow(eventData);

    public void OnDrag(PointerEventData eventData) => Follow(eventData);

    private void Set(float input)
    {
        // Math.Clamp throws when its bounds are swapped, so they are sorted first. With minValue
        // 10 and maxValue 0, a value of 2.5 is kept and has the share 0.75.
        var lo = MathF.Min(_minValue, _maxValue);
        var hi = MathF.Max(_minValue, _maxValue);
        var v = float.IsNaN(input) ? lo : Math.Clamp(input, lo, hi);
        // Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        if (_wholeNumbers) v = MathF.Round(v);
        // An unchanged result raises no event, so a listener that writes the same value back does
        // not loop.
        if (v == _value) return;
        _value = v;
        UpdateVisuals();
        onValueChanged.Invoke(v);
    }

    private bool Vertical => _direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateVisuals()
    {
        var n = Math.Clamp(normalizedValue, 0f, 1f);
        var axis = Vertical ? 1 : 0;
        if (_fillRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // At a share of 0.3 the fill spans 0 to 0.3, or 0.7 to 1 when reversed, and the handle
            // sits at 0.3 or 0.7.
            if (Reversed) min[axis] = 1f - n; else max[axis] = n;
            _fillRect.anchorMin = min;
            _fillRect.anchorMax = max;
        }
        if (_handleRect is not null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            min[axis] = max[axis] = Reversed ? 1f - n : n;
            _handleRect.anchorMin = min;
            _handleRect.anchorMax = max;
        }
    }

    private void Follow(PointerEventData eventData)
    {
        if (!IsActive() || !IsInteractable() || eventData.button != InputButton.Left) return;
        // The handle's parent is the track if there is one, otherwise the fill's; with neither,
        // the pointer does nothing.
        var area = (_handleRect?.parent ?? _fillRect?.parent) as RectTransform;
        if (area is null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, out var local)) return;
        var r = area.rect;
        var axis = Vertical ? 1 : 0;
        var size = axis == 0 ? r.width : r.height;
        if (size <= 0) return;
        // Measured from the rect's own minimum, so the pivot does not matter: in a 200 wide track
        // starting at -100, a local 50 gives 0.75, or 0.25 when reversed.
        var n = Math.Clamp((local[axis] - r.min[axis]) / size, 0f, 1f);
        normalizedValue = Reversed ? 1f - n : n;
    }
}
