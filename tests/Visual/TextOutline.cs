using System.Numerics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Visual;

/// <summary>The art direction's dark text outline: four diagonal copies of the text beneath it.</summary>
internal sealed class TextOutline : Shadow
{
    public override int CopyCount => 4;

    public override Vector2 GetCopyOffset(int index)
    {
        var d = effectDistance.X;
        return index switch
        {
            0 => new Vector2(d, d),
            1 => new Vector2(-d, d),
            2 => new Vector2(d, -d),
            _ => new Vector2(-d, -d),
        };
    }
}
