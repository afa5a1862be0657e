using Wavebreak.Engine.Objects;

/// <summary>One level of a hero's level table: the price of the next level-up and the stats at this level.</summary>
public sealed class CharacterProgressionData
{
#pragma warning disable CS0649 // filled by name from design data
    [Designer] private int _cost;
    [Designer] private int _health;
    [Designer] private int _damage;
#pragma warning restore CS0649

    public int Cost => _cost;
    public int Health => _health;
    public int Damage => _damage;
}
