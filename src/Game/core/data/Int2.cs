namespace Utils.Common;

/// <summary>An integer pair.</summary>
public struct Int2(int _x, int _y)
{
    public int x = _x;
    public int y = _y;
}
