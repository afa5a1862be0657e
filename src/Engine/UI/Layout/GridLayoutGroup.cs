using System.Numerics;

namespace Wavebreak.Engine.UI;

/// <summary>
/// Places its active children in rows of equal cells from the top left, a fixed number of columns or as many as
/// fit the width. Children keep their pivots; rows are aligned as <see cref="childAlignment"/> says.
/// </summary>
public sealed class GridLayoutGroup : UIBehaviour
{
    public RectOffset padding { get; set; } = new();

    public Vector2 cellSize { get; set; } = new(100f);

    public Vector2 spacing { get; set; }

    /// <summary>Columns per row; 0 fits as many as the width holds.</summary>
    public int constraintCount { get; set; }

    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The height all rows need, padding included.</summary>
    public float preferredHeight
    {
        get
        {
            var rows = Rows(ActiveChildren(), Columns());
            return padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
        }
    }

    /// <summary>The width of a full row, padding included.</summary>
    public float preferredWidth
    {
        get
        {
            var cols = Math.Min(Columns(), Math.Max(1, ActiveChildren()));
            return padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X;
        }
    }

    /// <summary>Places the children now rather than at the end of the frame, for code that reads them at once.</summary>
    public void SetLayoutNow()
    {
        var columns = Columns();
        var count = ActiveChildren();
        var used = Math.Min(columns, Math.Max(1, count));
        var block = used * cellSize.X + (used - 1) * spacing.X;
        var free = rectTransform.rect.width - padding.horizontal - block;
        var shift = free * ((int)childAlignment % 3) / 2f;
        var t = transform;
        var index = 0;
        for (var i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i) is not RectTransform child || !child.gameObject.activeSelf) continue;
            var col = index % columns;
            var row = index / columns;
            index++;
            child.anchorMin = child.anchorMax = new Vector2(0f, 1f);
            child.sizeDelta = cellSize;
            var x = padding.left + shift + col * (cellSize.X + spacing.X) + cellSize.X * child.pivot.X;
            var y = padding.top + row * (cellSize.Y + spacing.Y) + cellSize.Y * (1f - child.pivot.Y);
            child.anchoredPosition = new Vector2(x, -y);
        }
    }

    // Setters of unchanged values write nothing, so a settled grid costs a pass over its children.
    protected override void LateUpdate() => SetLayoutNow();

    private int Columns()
    {
        if (constraintCount > 0) return constraintCount;
        var room = rectTransform.rect.width - padding.horizontal + spacing.X;
        var step = cellSize.X + spacing.X;
        return step <= 0 ? 1 : Math.Max(1, (int)MathF.Floor(room / step + 0.001f));
    }

    private static int Rows(int count, int columns) => (count + columns - 1) / columns;

    private int ActiveChildren()
    {
        var t = transform;
        var n = 0;
        for (var i = 0; i < t.childCount; i++)
        {
            if (t.GetChild(i) is RectTransform && t.GetChild(i).gameObject.activeSelf) n++;
        }
        return n;
    }
}
