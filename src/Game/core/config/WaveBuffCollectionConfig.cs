using Wavebreak.Engine.Objects;

namespace Client.Base.Configs;

/// <summary>The buffs offered after a wave, and in which a saved stage looks its buff ids up.</summary>
public sealed class WaveBuffCollectionConfig : ConfigAsset
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private List<WaveBuffConfig> _waveBuffConfigs = [];
#pragma warning restore CS0649

    public IReadOnlyList<WaveBuffConfig> WaveBuffConfigs => _waveBuffConfigs;
}
