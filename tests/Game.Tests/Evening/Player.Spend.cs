/*
 * Spends the simulated player's gems and coins through the screens, as summons, hero levels and
 * upgrades. Each method first brings up the screen it needs, taps only what the player can afford,
 * and then checks the balance and the save. The counters rise only after the charge has been
 * confirmed, so a test can read them as completed purchases.
 */
using Client.Base.AppServices;
using Client.Gui;

namespace Wavebreak.Game.Tests.Evening;

internal sealed partial class Player
{
    public int Summons { get; private set; }

    public int LevelUps { get; private set; }

    public int Upgrades { get; private set; }

    /// <summary>
    /// A save with no unlocked list yet counts as zero heroes.
    /// </summary>
    public int Owned => Data.PlayerTeamData.Value.UnlockedCharacterIDs?.Length ?? 0;

    public void ToRoster()
    {
        if (!IsOpen("CharactersScreen")) Click("BotPanel/Bar/Heroes");
        Until(() => IsOpen("CharactersScreen"), "the roster");
        Host.RunFor(0.5f);
        CheckSave();
    }

    /// <summary>Single summons while the gems pay for one, each closed from its results.</summary>
    public void SummonWhileGemsAllow()
    {
        // Each pass must lower the gems by exactly this price, which is what ends the loop: at a
        // price of 10, a player with 25 gems summons twice and keeps 5.
        var price = Host.Data.Core.__1SummonConfig!.Cost;
        // A lesson that comes up takes the screen; the summons wait for it.
        while (Data.Gems.Value >= price && !Tutorial.IsShowingStep)
        {
            ToRoster();
            // The summon page shares its screen with the heroes tab, so the switch is tapped only
            // while the heroes tab is selected.
            if (Host.Resolve<SGui>()!.TryGet<CharactersScreen>()!.HeroTabSelected) Click("CharactersScreen/SummonSwitch");
            var gems = Data.Gems.Value;
            Click("CharactersScreen/Summons/Content/SummonOne/Buy");
            Until(() => IsOpen("SummonLootScreen"), "the summon results", 10f);
            Assert.Equal(gems - price, Data.Gems.Value);
            Summons++;
            CheckSave();
            Host.RunFor(3f);
            Click("SummonLootScreen/Resume");
            Until(() => IsOpen("CharactersScreen") && !IsOpen("SummonLootScreen"), "the roster after the summon", 10f);
            Host.RunFor(0.5f);
            CheckSave();
        }
    }

    /// <summary>Each owned hero in roster order, levelled while its level-up button is not grey.</summary>
    public void LevelHeroesWhileCoinsAllow()
    {
        ToRoster();
        if (!Host.Resolve<SGui>()!.TryGet<CharactersScreen>()!.HeroTabSelected) Click("CharactersScreen/HeroSwitch");
        var owned = Data.PlayerTeamData.Value.UnlockedCharacterIDs ?? [];
        // Roster cards are matched by the name they display, so the owned ids are first turned
        // into names.
        var names = Host.Data.Core.PlayerCharacters.Where(h => owned.Contains(h.ID)).Select(h => h.Name).ToHashSet();
        for (var card = 0; ; card++)
        {
            // Fetched again on each pass, so the count and the card come from the roster as it
            // stands after the last hero was closed.
            var roster = Host.Resolve<SGui>()!.TryGet<CharactersScreen>()!;
            if (card >= roster.SpawnedElements.Count) break;
            var element = roster.SpawnedElements[card];
            if (!names.Contains(element.Name.text) || !Reachable((Wavebreak.Engine.UI.RectTransform)element.SelectButton.transform)) continue;
            Tap((Wavebreak.Engine.UI.RectTransform)element.SelectButton.transform);
            Until(() => IsOpen("CharacterScreen"), "the hero detail", 5f);
            Host.RunFor(0.5f);
            CheckSave();
            // A few levels a visit, while the button is not grey and still reads "LEVEL UP" (not a rank-up).
            for (var ups = 0; ups < 5 && CanLevelUp(); ups++)
            {
                // Read just before the tap; the check asks only that coins went down, not by how
                // much.
                var coins = Data.Coins.Value;
                Click("CharacterScreen/LevelUp");
                Assert.True(Data.Coins.Value < coins, "a level-up that looked affordable took no coins");
                LevelUps++;
                Host.RunFor(0.5f);
                CheckSave();
            }
            Click("CharacterScreen/Back");
            Until(() => IsOpen("CharactersScreen") && !IsOpen("CharacterScreen"), "the roster after the hero", 5f);
            Host.RunFor(0.5f);
        }
    }

    /// <summary>
    /// The text must match exactly; a missing button or label counts as no level-up.
    /// </summary>
    private bool CanLevelUp() =>
        Find("CharacterScreen", "LevelUp") is { } button && !Grey(button) &&
        button.GetComponentInChildren<Wavebreak.Engine.UI.Text>()?.text == "LEVEL UP";

    /// <summary>The next node of the upgrade tree, when the player's level opens it and the coins pay for it.</summary>
    public void BuyUpgradeWhenCoinsAllow()
    {
        if (!IsOpen("UpgradesScreen")) Click("BotPanel/Bar/Upgrades");
        Until(() => IsOpen("UpgradesScreen"), "the upgrade tree", 5f);
        Host.RunFor(0.5f);
        // The first false is the next node: [true, true, false] gives 2, and -1 means the whole
        // tree is bought. The same index picks the config and the button below, so the three lists
        // must keep one order.
        var next = Array.IndexOf(Data.UpgradesUnlock.ToArray(), false);
        if (next < 0) return;
        var upgrade = Host.Data.Core.UpgradeConfigs[next];
        // Having exactly the cost, or exactly the unlock level, is enough to buy.
        if (upgrade.Cost > Data.Coins.Value || upgrade.UnlockLevel > Data.PlayerLevel.Value) return;
        var node = Host.Resolve<SGui>()!.TryGet<UpgradesScreen>()!.UpgradeButtons[next];
        if (!Reachable((Wavebreak.Engine.UI.RectTransform)node.Button.transform)) return;
        Tap((Wavebreak.Engine.UI.RectTransform)node.Button.transform);
        Host.RunFor(0.5f);
        // Taken after the node is opened and before the buy tap, so the difference is the purchase
        // alone. No frames are run before the checks, so the tap itself must complete it.
        var coins = Data.Coins.Value;
        var buy = node.transform.Find("BuyWindow/Buy") as Wavebreak.Engine.UI.RectTransform;
        Assert.NotNull(buy);
        Tap(buy);
        Assert.True(Data.UpgradesUnlock[next], $"upgrade {next} was not bought");
        Assert.Equal(coins - upgrade.Cost, Data.Coins.Value);
        Upgrades++;
        CheckSave();
    }
}
