namespace Utils.Common;

/// <summary>A pair of integers, such as an interval of stage indices.</summary>
public struct Int2
{
    public static readonly Int2 zero = new(0, 0);
    public static readonly Int2 right = new(1, 0);
    public static readonly Int2 up = new(0, 1);
    public static readonly Int2 one = new(1, 1);

    public int x;
    public int y;

    public Int2(int _x, int _y)
    {
        x = _x;
        y = _y;
    }

    /// <summary>A rich-text form for logs.</summary>
    public override readonly string ToString() =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "(<color=red><b>{0}</b></color>:<color=#00db03><b>{1}</b></color>)", x, y);
}
