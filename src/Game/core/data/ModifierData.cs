using Wavebreak.Engine.Objects;

/// <summary>One stat change of a wave buff, a player upgrade or a utility effect.</summary>
public sealed class ModifierData
{
    [Designer] private ModifierType _type = ModifierType.Additive;
    [Designer] private ModifierDataType _dataType = ModifierDataType.Health;
    [Designer] private float _value = 1f;

    public ModifierType Type => _type;
    public ModifierDataType DataType => _dataType;

    /// <summary>The amount: a percentage for <see cref="ModifierType.Multiplicative"/>, a divisor for <see cref="ModifierType.Divisive"/>.</summary>
    public float Value => _value;
}
