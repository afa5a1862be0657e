namespace Wavebreak.Engine.Physics;

/// <summary>How two touching materials' friction or bounciness make one; the later entry wins a disagreement.</summary>
public enum PhysicMaterialCombine
{
    Average = 0,
    Minimum = 2,
    Multiply = 1,
    Maximum = 3,
}
