using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>The parent's rect, or an empty one at the origin outside a UI hierarchy.</summary>
    private RectF ParentRect => parent is RectTransform p ? p._rect : default;

    internal UISystem? System => _ui;

    internal override void OnAttached()
    {
        base.OnAttached();
        _ui = gameObject.Host.Module<UISystem>();
        // Taking over a plain transform: keep where it was, expressed against the parent's rect.
        _parentRect = ParentRect;
        _rect = SizeIn(_parentRect);
        var local = localPosition;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorPoint(_parentRect);
        _placedAt = new Vector2(local.X, local.Y);
        // Children laid out against the old, empty rect follow the new one.
        if (childCount > 0) localPosition = local;
        _ui.MarkDirty();
    }

    protected override void OnTransformChanged()
    {
        _ui?.MarkDirty();
        var local = localPosition;
        var parentRect = ParentRect;
        if (local.X != _placedAt.X || local.Y != _placedAt.Y)
        {
            // Moved through the transform (a local or world position write, a re-parent keeping its place).
            // A re-parent keeping its place keeps its size too: a stretched rect must not grow to the new parent.
            if (parentRect != _parentRect) _sizeDelta = _rect.size - parentRect.size * (_anchorMax - _anchorMin);
            _parentRect = parentRect;
            _rect = SizeIn(parentRect);
            _anchoredPosition = new Vector2(local.X, local.Y) - AnchorPoint(parentRect);
            _placedAt = new Vector2(local.X, local.Y);
        }
        else if (parentRect != _parentRect)
        {
            // The parent's rect moved or resized: the anchors follow it. Children are told next by the caller.
            _parentRect = parentRect;
            _rect = SizeIn(parentRect);
            var at = AnchorPoint(parentRect) + _anchoredPosition;
            _placedAt = at;
            PlaceDuringChange(new Vector3(at, local.Z));
        }
    }

    protected override void OnParentChanged() => _ui?.MarkDirty();

    /// <summary>Re-places this rect after one of its own properties changed, then tells the hierarchy.</summary>
    private void Relayout()
    {
        _parentRect = ParentRect;
        _rect = SizeIn(_parentRect);
        var at = AnchorPoint(_parentRect) + _anchoredPosition;
        _placedAt = at;
        localPosition = new Vector3(at, localPosition.Z);
    }

    private RectF SizeIn(RectF parentRect)
    {
        var size = parentRect.size * (_anchorMax - _anchorMin) + _sizeDelta;
        return new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
    }

    private Vector2 AnchorPoint(RectF parentRect) =>
        parentRect.position + parentRect.size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
}
