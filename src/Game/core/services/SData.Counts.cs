using Client.Base.Configs;
using R3;

namespace Client.Base.AppServices;

public sealed partial class SData
{
    /// <summary>
    /// No saved count goes above this, and no reward or cost of the design data either, so adding the next
    /// reward to a count still fits in 32 bits.
    /// </summary>
    public const int MaxCount = 1_000_000_000;

    // A hand edit or a damaged file can hold counts the game never makes; each is set to the nearest one it can.
    private void RepairCounts(CoreConfig core)
    {
        KeepWithin(Coins, "Coins", 0);
        KeepWithin(Gems, "Gems", 0);
        KeepWithin(PlayerLevel, "PlayerLevel", 1);
        KeepWithin(PlayerXP, "PlayerXP", 0);
        KeepWithin(TutorialStep, "TutorialStep", 0, core.TutorialSteps.Count);
        KeepWithin(TutorialSequence, "TutorialSequence", 0);
        KeepWithin(LastOpenedStage, "LastOpenedStage", 0);
        KeepWithin(LooseStreak, "LooseStreak", 0);
        KeepWithin(TotalLosses, "TotalLosses", 0);
        KeepWithin(TotalWins, "TotalWins", 0);
    }

    private void KeepWithin(ReactiveProperty<int> count, string key, int min, int max = MaxCount)
    {
        var value = count.Value;
        var kept = Math.Clamp(value, min, max);
        if (kept == value) return;
        ReportRepaired(key, $"was {value}, outside {min} to {max}; set to {kept}");
        count.Value = kept;
    }

    private static int Within(int value, int min, int max, string field, List<string> repairs)
    {
        var kept = Math.Clamp(value, min, Math.Max(min, max));
        if (kept != value) repairs.Add($"{field} {value} set to {kept}");
        return kept;
    }
}
