/*
 * Gives battle code its layers in two forms: an index, which names one layer, and a mask, which
 * has that layer's bit set, so index 8 corresponds to mask 256. The two are not interchangeable;
 * InMask tests an index against a mask.
 */
using Wavebreak.Engine.Physics;

namespace Client.Base.Systems;

/// <summary>The battle's layers by name, looked up once.</summary>
internal static class BattleLayers
{
    public static readonly int Default = LayerMask.NameToLayer("Default");
    public static readonly int PlayerTeam = LayerMask.NameToLayer("PlayerTeam");
    public static readonly int EnemyTeam = LayerMask.NameToLayer("EnemyTeam");
    public static readonly int DeathRealm = LayerMask.NameToLayer("DeathRealm");

    public static readonly int DefaultMask = LayerMask.GetMask("Default");
    public static readonly int PlayerTeamMask = LayerMask.GetMask("PlayerTeam");
    public static readonly int EnemyTeamMask = LayerMask.GetMask("EnemyTeam");

    /// <summary>The layer a character's shots fly on: its own side's.</summary>
    public static int TeamLayer(TeamType team, int ownLayer) => team switch
    {
        TeamType.Player => PlayerTeam,
        TeamType.Enemy => EnemyTeam,
        _ => ownLayer,
    };

    /// <summary>
    /// The range check matters because an int shift uses only the low five bits: layer 32 would be
    /// tested as layer 0, and -1 as layer 31.
    /// </summary>
    public static bool InMask(int mask, int layer) => layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;
}
