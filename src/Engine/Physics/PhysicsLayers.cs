using nkast.Aether.Physics2D.Dynamics;

namespace Wavebreak.Engine.Physics;

/// <summary>The game's named layers and which of them collide.</summary>
internal static class PhysicsLayers
{
    public const int Default = 0;
    public const int PlayerTeam = 1;
    public const int EnemyTeam = 2;
    public const int DeathRealm = 3;
    public const int SpawnPoint = 4;
    public const int Pickup = 5;

    /// <summary>The solver has 31 collision categories, so layers above 30 collide with nothing.</summary>
    public const int Count = 31;

    private static readonly string[] Names = ["Default", "PlayerTeam", "EnemyTeam", "DeathRealm", "SpawnPoint", "Pickup"];

    // Teams push each other and the ground but pass through their own side; the dead fall through everyone
    // onto the ground; spawn points are only ever ray-tested.
    private static readonly int[] Matrix = BuildMatrix(
        (Default, Default), (Default, PlayerTeam), (Default, EnemyTeam), (Default, DeathRealm), (Default, Pickup),
        (PlayerTeam, EnemyTeam), (PlayerTeam, Pickup));

    public static int NameToLayer(string name)
    {
        for (var i = 0; i < Names.Length; i++)
        {
            if (Names[i] == name) return i;
        }
        return -1;
    }

    public static string LayerToName(int layer) => layer >= 0 && layer < Names.Length ? Names[layer] : string.Empty;

    /// <summary>Whether bodies on these two layers touch.</summary>
    public static bool Collide(int a, int b) => InRange(a) && InRange(b) && (Matrix[a] & (1 << b)) != 0;

    public static Category CategoryOf(int layer) => InRange(layer) ? (Category)(1 << layer) : Category.None;

    public static Category CollidesWith(int layer) => InRange(layer) ? (Category)Matrix[layer] : Category.None;

    private static bool InRange(int layer) => layer >= 0 && layer < Count;

    private static int[] BuildMatrix(params (int A, int B)[] pairs)
    {
        var matrix = new int[Count];
        foreach (var (a, b) in pairs)
        {
            matrix[a] |= 1 << b;
            matrix[b] |= 1 << a;
        }
        return matrix;
    }
}
