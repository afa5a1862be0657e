using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Utils.Common.Modules.UI;

/// <summary>An outline of eight copies of the graphic in the effect colour, drawn beneath it.</summary>
public sealed class CustomOutline : Shadow
{
    private const int Passes = 8;

    [Designer] private float m_size = 3f;

    public override int CopyCount => Passes;

    /// <summary>The diagonals at the size, then the four straight sides at one and a half times it.</summary>
    public override Vector2 GetCopyOffset(int index)
    {
        var s = m_size;
        var l = 1.5f * s;
        return index switch
        {
            0 => new Vector2(s, s),
            1 => new Vector2(s, -s),
            2 => new Vector2(-s, s),
            3 => new Vector2(-s, -s),
            4 => new Vector2(0f, l),
            5 => new Vector2(l, 0f),
            6 => new Vector2(-l, 0f),
            7 => new Vector2(0f, -l),
            _ => throw new ArgumentOutOfRangeException(nameof(index), index, "An outline has eight copies"),
        };
    }
}
