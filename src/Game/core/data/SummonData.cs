using Client.Base.Configs;
using Wavebreak.Engine.Objects;

/// <summary>One row of a summon offer's weighted table.</summary>
public sealed class SummonData
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private CharacterConfig? _config;
    [Designer] private float _weight;
#pragma warning restore CS0649

    public CharacterConfig? Config => _config;
    public float Weight => _weight;
}
