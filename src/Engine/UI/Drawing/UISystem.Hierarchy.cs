/*
 * Puts root canvases in depth-first hierarchy order before Rebuild numbers their groups, which
 * makes that order the tie-break between equal sorting orders.
 */
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.UI;

public sealed partial class UISystem
{
    /// <summary>Insertion sort: a handful of root canvases, and no comparer delegate to allocate.</summary>
    private static void SortByHierarchy(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && CompareHierarchy(canvases[j].transform, c.transform) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    /// <summary>Depth-first order of two transforms; objects of different scenes go by scene.</summary>
    internal static int CompareHierarchy(Transform a, Transform b)
    {
        if (a == b) return 0;
        var sa = a.gameObject.scene;
        var sb = b.gameObject.scene;
        if (sa != sb) return sa.handle.CompareTo(sb.handle);
        int da = Depth(a), db = Depth(b);
        var x = a;
        var y = b;
        // Lifts the deeper one until both are at equal depth, so the climb below reaches a common
        // parent in step.
        while (da > db) { x = x.parent!; da--; }
        while (db > da) { y = y.parent!; db--; }
        // One contains the other here. The one that was not lifted is the ancestor and comes
        // first.
        if (x == y) return a == x ? -1 : 1;
        while (x.parent != y.parent)
        {
            x = x.parent!;
            y = y.parent!;
        }
        // Both are now children of one parent, or both are roots with a null parent, so sibling
        // order decides.
        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.parent; p is not null; p = p.parent) d++;
        return d;
    }
}
