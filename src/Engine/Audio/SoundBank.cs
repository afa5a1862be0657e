/*
 * Maps clip names to sound definitions built on first use. Any lookup or listing goes through the
 * lazy Table, whose first access runs BuildTable, collecting the effects, the ultimates and the
 * two music loops. Later calls read the same dictionary, so the definitions are shared.
 * AudioModule also looks here for the length of a clip that has none yet.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wavebreak.Engine.Audio;

/// <summary>Every clip of the game by name, as notes; the desktop synthesises them all at start-up.</summary>
public static partial class SoundBank
{
    /// <summary>
    /// These names are table keys; one without a definition added in BuildTable makes Clip throw.
    /// </summary>
    public const string Click = "click";
    public const string Hit1 = "hit-1";
    public const string Hit2 = "hit-2";
    public const string Hit3 = "hit-3";
    public const string EnemyDeath = "enemy-death";
    public const string PlayerDeath = "player-death";
    public const string WaveWin = "wave-win";
    public const string Loose = "loose";
    public const string BuffPurchase = "buff-purchase";
    public const string UltimateCharged = "ultimate-charged";
    public const string Buff = "buff";
    public const string TakeHeal = "take-heal";
    public const string LevelUpgrade = "level-upgrade";
    public const string Summon = "summon";
    public const string LobbyMusic = "music-lobby";
    public const string StageMusic = "music-stage";

    /// <summary>
    /// Lazy lets one thread build while others wait, and keeps a failure: if BuildTable throws,
    /// later accesses throw again.
    /// </summary>
    private static readonly Lazy<Dictionary<string, SoundDefinition>> Table = new(BuildTable);

    public static IEnumerable<string> Names => Table.Value.Keys;

    public static IEnumerable<SoundDefinition> All => Table.Value.Values;

    public static bool TryGet(string name, [NotNullWhen(true)] out SoundDefinition? definition) => Table.Value.TryGetValue(name, out definition);

    /// <summary>A clip handle for a name of the table, its length known.</summary>
    public static AudioClip Clip(string name) =>
        TryGet(name, out var d) ? new AudioClip(name, d.Length) : throw new KeyNotFoundException($"No sound named '{name}'");

    private static Dictionary<string, SoundDefinition> BuildTable()
    {
        // Ordinal comparison makes names case-sensitive: "Click" does not find "click".
        var table = new Dictionary<string, SoundDefinition>(StringComparer.Ordinal);
        foreach (var d in Effects()) table.Add(d.Name, d);
        foreach (var d in Ultimates()) table.Add(d.Name, d);
        table.Add(LobbyMusic, Lobby());
        table.Add(StageMusic, Stage());
        return table;
    }
}
