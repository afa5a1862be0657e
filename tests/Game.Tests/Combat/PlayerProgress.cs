using Client.Base.Configs;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Combat;

/// <summary>
/// What a player who wins every stage at the first try has before a stage: the heroes the gems summoned so
/// far (the most common first) and the hero levels the coins bought, always levelling the lowest hero.
/// </summary>
internal static class PlayerProgress
{
    private static readonly string[] SummonOrder = ["archer", "cleric", "lancer", "mage"];
    private const int SingleSummonGems = 10;

    /// <summary>Before the stage at <paramref name="stage"/> of the list; −1 is the tutorial stage.</summary>
    public static (string Id, int Level)[] Before(DesignData data, int stage)
    {
        var core = data.Core;
        if (stage < 0) return [(core.PlayerCharacters[0].ID!, 1)];
        var gems = core.Gems;
        var coins = core.Coins;
        var stages = new List<StageConfig> { data.Levels.TutorialStage! };
        for (var i = 0; i < stage; i++) stages.Add(data.Levels.Stages[i]);
        foreach (var s in stages)
        {
            gems += s.GemsReward;
            coins += s.CoinsReward;
        }

        var party = new List<string> { core.PlayerCharacters[0].ID! };
        foreach (var id in SummonOrder)
        {
            if (gems < SingleSummonGems || party.Count >= 5) break;
            gems -= SingleSummonGems;
            party.Add(id);
        }

        var levels = party.ToDictionary(id => id, _ => 1);
        while (true)
        {
            var lowest = party.OrderBy(id => levels[id]).First();
            var table = core.PlayerCharacters.First(h => h.ID == lowest).ProgressionConfig!.ProgressionData;
            var level = levels[lowest];
            if (level >= table.Count || table[level - 1].Cost > coins) break;
            coins -= table[level - 1].Cost;
            levels[lowest] = level + 1;
        }
        return [.. party.Select(id => (id, levels[id]))];
    }
}
