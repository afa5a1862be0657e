namespace Wavebreak.Engine.Physics;

/// <summary>
/// Surface of a collider. Values are read at every step, so a change (or a different material on the
/// collider) takes effect at the next one.
/// </summary>
public sealed class PhysicMaterial
{
    internal static readonly PhysicMaterial Default = new("Default");

    public PhysicMaterial(string name = "")
    {
        this.name = name;
    }

    public string name { get; set; }

    /// <summary>Friction while sliding; the one the solver uses.</summary>
    public float dynamicFriction { get; set; } = 0.6f;

    /// <summary>Kept for content; the solver has a single friction coefficient and takes the dynamic one.</summary>
    public float staticFriction { get; set; } = 0.6f;

    public float bounciness { get; set; }

    public PhysicMaterialCombine frictionCombine { get; set; } = PhysicMaterialCombine.Average;

    public PhysicMaterialCombine bounceCombine { get; set; } = PhysicMaterialCombine.Average;

    internal static float Combine(float a, PhysicMaterialCombine modeA, float b, PhysicMaterialCombine modeB)
    {
        var mode = Rank(modeA) >= Rank(modeB) ? modeA : modeB;
        return mode switch
        {
            PhysicMaterialCombine.Minimum => MathF.Min(a, b),
            PhysicMaterialCombine.Maximum => MathF.Max(a, b),
            PhysicMaterialCombine.Multiply => a * b,
            _ => (a + b) * 0.5f,
        };
    }

    private static int Rank(PhysicMaterialCombine mode) => mode switch
    {
        PhysicMaterialCombine.Average => 0,
        PhysicMaterialCombine.Minimum => 1,
        PhysicMaterialCombine.Multiply => 2,
        _ => 3,
    };

    public override string ToString() => name;
}
