/*
 * Flattens the active canvases into one list of elements, from which both drawing and pointer hits
 * are worked out. Rebuild gathers the root canvases, and Visit walks each tree depth-first,
 * handing alpha, clip and sorting group down to the children. OrderByGroup then regroups the
 * elements if sorting moved the groups, and BuildDrawItems comes last because it reads the result.
 * Later elements lie over earlier ones, so Raycast searches from the end.
 */
using System.Runtime.InteropServices;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

public sealed partial class UISystem
{
    private readonly List<Canvas> _roots = [];
    private readonly List<SortGroup> _groups = [];
    private List<UIElement> _elements = [];
    private List<UIElement> _spare = [];

    /// <summary>
    /// The span looks straight into the list, so it is good only until the next rebuild clears or
    /// swaps that list.
    /// </summary>
    internal ReadOnlySpan<UIElement> Elements => CollectionsMarshal.AsSpan(_elements);

    private void Rebuild()
    {
        _elements.Clear();
        _groups.Clear();
        _roots.Clear();
        foreach (var c in _canvases)
        {
            if (c.isActiveAndEnabled && c.isRootCanvas) _roots.Add(c);
        }
        SortByHierarchy(_roots);
        foreach (var root in _roots)
        {
            var group = AddGroup(root);
            var context = new VisitContext(1f, true, true, default, false, HasRaycaster(root), root, group);
            // Takes the pose of the root's parent, since Visit adds the root's own transform; the
            // root's pose here would count it twice.
            Visit(root.transform, context, UIPose.Of(root.transform.parent), isGroupRoot: true);
        }
        OrderByGroup();
        BuildDrawItems();
    }

    /// <summary>
    /// Returns the group's place in the list before sorting. Elements keep this number, and Found
    /// still carries it once the groups have moved.
    /// </summary>
    private int AddGroup(Canvas canvas)
    {
        _groups.Add(new SortGroup(canvas, canvas.sortingOrder, _groups.Count));
        return _groups.Count - 1;
    }

    /// <summary>
    /// The context is a struct passed by value, so an object's changes to it reach its own element
    /// and its descendants but not its siblings. The components are read before the element is
    /// added, so a CanvasGroup listed after the graphic still counts.
    /// </summary>
    private void Visit(Transform t, VisitContext ctx, UIPose parentPose, bool isGroupRoot)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        Graphic? graphic = null;
        Shadow? shadow = null;
        CutoutMask? cutout = null;
        var effect = ColorTransform.None;
        var masks = false;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas canvas:
                    if (!canvas.enabled) return;
                    if (isGroupRoot) break;
                    // A nested canvas needs its own raycaster for its subtree to be hit; the outer
                    // one's is not inherited.
                    ctx.Raycaster = HasRaycaster(canvas);
                    if (canvas.overrideSorting)
                    {
                        ctx.Group = AddGroup(canvas);
                        ctx.Canvas = canvas;
                        // A canvas that sorts on its own escapes the masks above it, though alpha
                        // and the group flags still pass through.
                        ctx.Clipped = false;
                    }
                    break;
                case CanvasGroup { isActiveAndEnabled: true } g:
                    // Parent 0.5 and own 0.5 give 0.25, or 0.5 when parents are ignored.
                    ctx.Alpha = g.ignoreParentGroups ? g.alpha : ctx.Alpha * g.alpha;
                    ctx.Interactable = (g.ignoreParentGroups || ctx.Interactable) && g.interactable;
                    ctx.Blocks = (g.ignoreParentGroups || ctx.Blocks) && g.blocksRaycasts;
                    break;
                case RectMask { isActiveAndEnabled: true }:
                    masks = true;
                    break;
                // The first enabled graphic and shadow win, while a later effect or cutout
                // replaces an earlier one.
                case Graphic { isActiveAndEnabled: true } g when graphic is null:
                    graphic = g;
                    break;
                case UIEffect { isActiveAndEnabled: true } e:
                    effect = e.colorEffect;
                    break;
                case Shadow { isActiveAndEnabled: true } s when shadow is null:
                    shadow = s;
                    break;
                case CutoutMask { isActiveAndEnabled: true } m:
                    cutout = m;
                    break;
            }
        }

        var pose = parentPose.Then(t);
        var rt = t as RectTransform;
        if (graphic is not null && rt is not null)
        {
            _elements.Add(new UIElement
            {
                Graphic = graphic,
                Canvas = ctx.Canvas,
                Group = ctx.Group,
                Pose = pose,
                Local = rt.rect,
                Clip = ctx.Clip,
                Clipped = ctx.Clipped,
                Alpha = ctx.Alpha,
                Interactable = ctx.Interactable,
                BlocksRaycasts = ctx.Blocks,
                Raycastable = ctx.Raycaster && graphic.raycastTarget,
                Effect = effect,
                Shadow = shadow,
                Cutout = cutout,
                IsHole = graphic is Image { CutsFrom: not null },
            });
        }
        // Comes after the element is added, so a mask clips its descendants but not the graphic on
        // its own object. A rotated mask clips to the screen-aligned box around it.
        if (masks && rt is not null)
        {
            var box = pose.Bounds(rt.rect);
            ctx.Clip = ctx.Clipped ? Intersect(ctx.Clip, box) : box;
            ctx.Clipped = true;
        }
        for (var i = 0; i < t.childCount; i++) Visit(t.GetChild(i), ctx, pose, isGroupRoot: false);
    }

    /// <summary>Stable: canvases of one sorting order keep the order they were found in.</summary>
    private void OrderByGroup()
    {
        var groups = CollectionsMarshal.AsSpan(_groups);
        for (var i = 1; i < groups.Length; i++)
        {
            var g = groups[i];
            var j = i - 1;
            while (j >= 0 && groups[j].Order > g.Order) { groups[j + 1] = groups[j]; j--; }
            groups[j + 1] = g;
        }
        var inOrder = true;
        for (var i = 0; i < groups.Length; i++) inOrder &= groups[i].Found == i;
        if (inOrder) return;

        var source = CollectionsMarshal.AsSpan(_elements);
        _spare.Clear();
        foreach (var group in groups)
        {
            foreach (ref readonly var e in source)
            {
                if (e.Group == group.Found) _spare.Add(e);
            }
        }
        (_elements, _spare) = (_spare, _elements);
    }

    private static bool HasRaycaster(Canvas canvas) => canvas.GetComponent<GraphicRaycaster>() is { enabled: true };

    /// <summary>
    /// Rects that do not meet give an empty rect, not an inverted one: x ranges 0 to 10 and 20 to
    /// 30 become 20 to 20.
    /// </summary>
    private static RectF Intersect(RectF a, RectF b)
    {
        var x0 = MathF.Max(a.xMin, b.xMin);
        var y0 = MathF.Max(a.yMin, b.yMin);
        var x1 = MathF.Max(x0, MathF.Min(a.xMax, b.xMax));
        var y1 = MathF.Max(y0, MathF.Min(a.yMax, b.yMax));
        return RectF.MinMax(x0, y0, x1, y1);
    }

    private record struct VisitContext(float Alpha, bool Interactable, bool Blocks, RectF Clip, bool Clipped, bool Raycaster, Canvas Canvas, int Group);

    private readonly record struct SortGroup(Canvas Canvas, int Order, int Found);
}
