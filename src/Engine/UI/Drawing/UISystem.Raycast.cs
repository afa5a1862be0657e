using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.UI;

public sealed partial class UISystem
{
    /// <summary>
    /// The topmost graphic under a screen point that takes the pointer: a raycast target of a canvas with a
    /// raycaster, inside groups that block, not refused by a filter. Canvases of a higher order are on top,
    /// then later objects in the hierarchy.
    /// </summary>
    public RaycastResult Raycast(Vector2 screenPosition)
    {
        EnsureBuilt();
        var elements = Elements;
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            ref readonly var e = ref elements[i];
            if (!e.Raycastable || !e.BlocksRaycasts || e.IsHole) continue;
            if (!e.Contains(screenPosition) || !PassesFilters(e, screenPosition)) continue;
            return new RaycastResult(e.Graphic, screenPosition, e.Canvas.sortingOrder, e.Interactable);
        }
        return default;
    }

    private static bool PassesFilters(in UIElement e, Vector2 screen)
    {
        var stop = e.Canvas.transform;
        for (Transform? t = e.Graphic.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is ICanvasRaycastFilter filter && comps[i] is Behaviour { isActiveAndEnabled: true } &&
                    !filter.IsRaycastLocationValid(screen))
                    return false;
            }
            if (t == stop) break;
        }
        return true;
    }
}
