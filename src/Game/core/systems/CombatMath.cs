namespace Client.Base.Systems;

/// <summary>The battle's whole-number arithmetic: rounding half to even, defence, critical hits, safe sums.</summary>
public static class CombatMath
{
    /// <summary>Half to even, saturated to the integer range (a non-number gives 0).</summary>
    public static int Round(float value)
    {
        if (float.IsNaN(value)) return 0;
        var r = MathF.Round(value, MidpointRounding.ToEven);
        if (r >= int.MaxValue) return int.MaxValue;
        if (r <= int.MinValue) return int.MinValue;
        return (int)r;
    }

    /// <summary>A critical hit's damage: the multiplier is in percent.</summary>
    public static int CritDamage(float critDamageMultiplier, int damage) => Round(critDamageMultiplier * damage * 0.01f);

    /// <summary>
    /// Damage after defence, never negative. The product is taken in 64 bits, and a defence at or below −100
    /// counts as −99, so a bad stat cannot divide by zero or turn a hit into a heal.
    /// </summary>
    public static int AfterDefence(int damage, float defence)
    {
        var scaled = (long)damage * 100L;
        var divisor = defence + 100f;
        if (!(divisor >= 1f)) divisor = 1f;
        return Math.Max(0, Round(scaled / divisor));
    }

    /// <summary>A divider that cannot be zero or negative; such a one leaves the amount as it is.</summary>
    public static float SafeDivider(float divider) => divider > 0f && float.IsFinite(divider) ? divider : 1f;

    /// <summary>Adds a non-negative amount to a counter without wrapping past the integer range.</summary>
    public static int AddCapped(int total, int amount) => (int)Math.Clamp((long)total + Math.Max(0, amount), int.MinValue, int.MaxValue);
}
