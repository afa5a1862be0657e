using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Client.Base.Configs;

/// <summary>The card and plate art of one rarity.</summary>
public sealed class RarityConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private RarityType _type = RarityType.Common;
    [Designer] private Sprite? _selectionInfoBackground;
    [Designer] private Sprite? _mainBackground;
    [Designer] private Sprite? _mainTopName;
    [Designer] private Sprite? _mainTopRarity;
    [Designer] private Color _color;
#pragma warning restore CS0649

    public RarityType Type => _type;
    public Sprite? SelectionInfoBackground => _selectionInfoBackground;
    public Sprite? MainBackground => _mainBackground;
    public Sprite? MainTopName => _mainTopName;
    public Sprite? MainTopRarity => _mainTopRarity;

    /// <summary>Tint of the grade background and of a buff card's back plate.</summary>
    public Color Color => _color;
}
