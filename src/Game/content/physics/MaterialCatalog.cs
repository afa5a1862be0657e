using Wavebreak.Engine.Physics;

namespace Wavebreak.Game.Content.Physics;

/// <summary>The friction materials the design data names: a walking character glides, a standing one holds.</summary>
public static class MaterialCatalog
{
    public static PhysicMaterial? Create(string name) => name switch
    {
        "no-friction" => new PhysicMaterial(name)
        {
            dynamicFriction = 0f,
            staticFriction = 0f,
            frictionCombine = PhysicMaterialCombine.Minimum,
        },
        "idle-friction" => new PhysicMaterial(name)
        {
            dynamicFriction = 1f,
            staticFriction = 1f,
            frictionCombine = PhysicMaterialCombine.Maximum,
        },
        _ => null,
    };
}
