using Wavebreak.Engine.Objects;

/// <summary>Heals the most wounded living ally.</summary>
public sealed class RayOfLightUltimateData : UltimateData
{
    [Designer] private float _healPowerDivider = 2f;

    /// <summary>The heal is the caster's heal amount divided by this.</summary>
    public float HealPowerDivider => _healPowerDivider;
}
