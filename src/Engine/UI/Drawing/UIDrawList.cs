namespace Wavebreak.Engine.UI;

/// <summary>
/// What the canvases show, back to front: canvases by sorting order, then hierarchy order within each. Built on
/// demand and kept until something changes; spans read from it are valid until the next build.
/// </summary>
internal sealed class UIDrawList
{
    internal readonly List<UIDrawItem> ItemList = [];
    internal readonly List<UITextRun> RunList = [];
    internal readonly List<UIDrawHole> HoleList = [];

    /// <summary>Bumped on every rebuild.</summary>
    public int Version { get; internal set; }

    public int Count => ItemList.Count;

    public UIDrawItem this[int index] => ItemList[index];

    public ReadOnlySpan<UIDrawItem> Items => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ItemList);

    public ReadOnlySpan<UITextRun> Runs(in UIDrawItem item) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(RunList).Slice(item.RunStart, item.RunCount);

    public ReadOnlySpan<UIDrawHole> Holes(in UIDrawItem item) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(HoleList).Slice(item.HoleStart, item.HoleCount);

    /// <summary>Index of the graphic's own item (not its shadow copies), or -1 when it is not drawn.</summary>
    public int IndexOf(Graphic graphic)
    {
        var items = Items;
        for (var i = 0; i < items.Length; i++)
        {
            if (ReferenceEquals(items[i].Graphic, graphic) && !items[i].IsShadow) return i;
        }
        return -1;
    }

    public bool Contains(Graphic graphic) => IndexOf(graphic) >= 0;

    /// <summary>The graphic's own item; throws when it is not drawn.</summary>
    public UIDrawItem Find(Graphic graphic)
    {
        var i = IndexOf(graphic);
        if (i < 0) throw new InvalidOperationException($"{graphic.gameObject.name} is not drawn");
        return ItemList[i];
    }

    /// <summary>The text of a text item, runs joined line by line, for tests and logs.</summary>
    public string TextOf(in UIDrawItem item)
    {
        var sb = new System.Text.StringBuilder();
        float? lastY = null;
        foreach (var run in Runs(item))
        {
            if (lastY is { } y && y != run.Rect.y) sb.Append('\n');
            sb.Append(run.Text);
            lastY = run.Rect.y;
        }
        return sb.ToString();
    }

    internal void Clear()
    {
        ItemList.Clear();
        RunList.Clear();
        HoleList.Clear();
    }
}
