using Wavebreak.Engine.Objects;

namespace Client.Base.Configs;

/// <summary>One summon offer: its gem price and the weighted table each hero is drawn from.</summary>
public sealed class SummonConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private int _cost;
    [Designer] private int _drawAmount;
    [Designer] private SummonData[] _summonData = [];
#pragma warning restore CS0649

    /// <summary>Gems.</summary>
    public int Cost => _cost;

    public int DrawAmount => _drawAmount;
    public IReadOnlyList<SummonData> SummonData => _summonData;
}
