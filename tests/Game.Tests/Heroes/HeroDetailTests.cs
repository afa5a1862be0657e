/*
 * Plays through the hero detail screen as a user would: boot with a given purse, open the
 * characters list, click the first card, then press buttons by hierarchy path. Results are read
 * from three sides, the texts on screen, the hero and save data, and the log or analytics. Most
 * flows wait after a click so that the screen or window can open before the next step. Where
 * saving matters, the host is restarted and the values are read again.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Heroes;

public sealed class HeroDetailTests
{
    /// <summary>
    /// Path of the first card in the grid, which opens PlayerCharacters[0], the knight.
    /// </summary>
    private const string FirstCard = "CharactersScreen/Heroes/Content/Grid/CharacterInfoElement";

    [Fact]
    public void A_level_up_pays_its_cost_raises_the_level_and_power_and_is_saved()
    {
        using var host = HeroScreens.Boot(coins: 250);
        var knight = host.Core().PlayerCharacters[0];
        var table = knight.ProgressionConfig!.ProgressionData;
        host.Open<CharactersScreen>();

        host.Click(FirstCard);
        host.RunFor(1f);
        Assert.Equal(knight.Name, host.Text<CharacterScreen>("NamePlate/Name"));
        // The top level is one more than the number of table rows, so a table of 9 rows would read
        // 1/10.
        Assert.Equal($"1/{table.Count + 1}", host.Text<CharacterScreen>("Level"));
        Assert.Equal(HeroStats.BaseOverallPower(knight, 1).ToString(), host.Text<CharacterScreen>("Power/Value"));
        Assert.Equal($"250/{table[0].Cost}", host.Text<CharacterScreen>("Coins/Amount"));

        host.Click("CharacterScreen/LevelUp");

        Assert.Equal(2, host.Hero("knight").Level);
        // The row index is the level minus one: leaving level 1 costs table[0].Cost, and the stats
        // shown at level 2 come from table[1].
        Assert.Equal(250 - table[0].Cost, host.Save().Coins.Value);
        Assert.Equal($"2/{table.Count + 1}", host.Text<CharacterScreen>("Level"));
        Assert.Equal(table[1].Damage.ToString(), host.Text<CharacterScreen>("Attack/Value"));
        Assert.Equal(table[1].Health.ToString(), host.Text<CharacterScreen>("Health/Value"));
        var before = HeroStats.BaseOverallPower(knight, 1);
        var after = HeroStats.BaseOverallPower(knight, 2);
        Assert.Equal(after.ToString(), host.Text<CharacterScreen>("Power/Value"));
        Assert.Equal($"{before} <color=green>↑ {after - before}</color>", host.Text<CharacterScreen>("PowerChange/Text"));
        Assert.True(host.Logged($"Hero upgrade: {knight.Name} 2"));
        Assert.Contains(AnalyticsEvent.Upgrade(knight.Name, 2, "Hero"), host.Analytics.Events);

        // After the restart the values can only come from what was saved, not from objects still
        // in memory.
        host.Restart();
        Assert.Equal(2, host.Hero("knight").Level);
        Assert.Equal(250 - table[0].Cost, host.Save().Coins.Value);
    }

    [Fact]
    public void A_level_up_short_of_coins_changes_nothing()
    {
        using var host = HeroScreens.Boot(coins: 99);
        host.Open<CharactersScreen>();
        host.Click(FirstCard);
        host.RunFor(1f);

        host.Click("CharacterScreen/LevelUp");

        Assert.Equal(1, host.Hero("knight").Level);
        Assert.Equal(99, host.Save().Coins.Value);
        // The button is greyed out but still takes the click, so the refusal has to show in level,
        // coins and analytics as well.
        Assert.Equal(UIEffect.GrayscalePreset, host.Screen<CharacterScreen>().transform.Find("LevelUp")!.GetComponent<UIEffect>()!.presetName);
        Assert.DoesNotContain(host.Analytics.Events, e => e.Kind == AnalyticsEventKind.Upgrade);
    }

    [Fact]
    public void From_the_rank_cap_a_level_up_needs_rank_experience_and_raises_the_rank()
    {
        using var host = HeroScreens.Boot(coins: 5000);
        var cap = host.Core().PlayerCharacters[0].ProgressionConfig!.RankLevelCap;
        // Set directly to one below the cap, so that a single paid level-up reaches it and turns
        // the caption to RANK UP.
        host.Hero("knight").Level = cap - 1;
        host.Open<CharactersScreen>();
        host.Click(FirstCard);
        host.RunFor(1f);
        Assert.Equal("LEVEL UP", host.Text<CharacterScreen>("LevelUp/Caption"));

        host.Click("CharacterScreen/LevelUp");
        Assert.Equal("RANK UP", host.Text<CharacterScreen>("LevelUp/Caption"));
        // Taken after the ordinary level-up, so the comparison below covers the refused rank-up
        // alone.
        var coins = host.Save().Coins.Value;
        host.Click("CharacterScreen/LevelUp");

        // No rank experience yet: the window that sends the player to the summons, and nothing paid.
        Assert.True(host.Screen<CharacterScreen>().transform.Find("LevelUpWindow")!.gameObject.activeSelf);
        Assert.Equal(cap, host.Hero("knight").Level);
        Assert.Equal(coins, host.Save().Coins.Value);
        host.RunFor(0.5f);
        host.Click("CharacterScreen/LevelUpWindow/Window/Close");

        var requirement = host.Core().PlayerCharacters[0].ProgressionConfig!.RankProgressionXp1[0];
        // Exactly the first requirement, so the rank-up uses it all: level cap + 1, rank 2 and 0
        // experience left.
        host.Hero("knight").RXP = requirement;
        host.Click("CharacterScreen/LevelUp");

        var knight = host.Hero("knight");
        Assert.Equal((cap + 1, 2, 0), (knight.Level, knight.RLevel, knight.RXP));
        host.Restart();
        // Fetched again, since the earlier reference belongs to the state before the restart.
        knight = host.Hero("knight");
        Assert.Equal((cap + 1, 2, 0), (knight.Level, knight.RLevel, knight.RXP));
    }

    [Fact]
    public void The_full_stats_window_counts_the_bought_upgrades()
    {
        using var host = HeroScreens.Boot();
        var knight = host.Core().PlayerCharacters[0];
        host.Save().UpgradesUnlock[0] = true;   // +2 attack
        host.Save().UpgradesUnlock[1] = true;   // +20 health
        host.Open<CharactersScreen>();
        host.Click(FirstCard);
        host.RunFor(1f);

        host.Click("CharacterScreen/AllStats");
        host.RunFor(1f);

        Assert.Equal((knight.CharacterData.AttackDamage + 2).ToString(), host.Text<CharacterScreen>("Attack/Value"));
        // Joins title and value, so one comparison checks that a number stands in the right row
        // under the right label.
        string Row(int i) => host.Text<CharacterScreen>($"StatsWindow/Window/Row{i}/Title") + "=" + host.Text<CharacterScreen>($"StatsWindow/Window/Row{i}/Value");
        Assert.Equal($"HEALTH={knight.CharacterData.Health + 20}", Row(0));
        Assert.Equal($"ATK={knight.CharacterData.AttackDamage + 2}", Row(1));
        Assert.Equal($"CRIT CHANCE={CharacterScreen.GetFormattedNumber(knight.CharacterData.CritChance)} %", Row(4));
        // The screen shows the configured movement speed divided by 1000.
        Assert.Equal($"SPEED={CharacterScreen.GetFormattedNumber(knight.CharacterData.MovementSpeed * 0.001f)}", Row(9));

        host.Click("CharacterScreen/StatsWindow/Window/Close");
        Assert.False(host.Screen<CharacterScreen>().transform.Find("StatsWindow")!.gameObject.activeSelf);
    }

    [Fact]
    public void Pop_ups_close_themselves_in_real_time_and_a_locked_slot_tells_the_level()
    {
        using var host = HeroScreens.Boot();
        host.Open<CharactersScreen>();
        host.Click(FirstCard);
        host.RunFor(1f);
        var screen = host.Screen<CharacterScreen>().transform;

        host.Click("CharacterScreen/Ultimate");
        host.RunFor(0.5f);
        host.Click("CharacterScreen/Class");
        host.RunFor(0.5f);
        // Opening the class pop-up has shrunk the ultimate's window to nothing while its object
        // stays active, hence the check on scale here and on activeSelf below.
        Assert.Equal(Vector3Zero, screen.Find("UltimateWindow")!.localScale);
        // This brings the clock to 2.2 s after the ultimate opened but only 1.7 s after the class
        // pop-up did, so a surviving ultimate timer would already have fired. The next 0.5 s takes
        // the class pop-up to 2.2 s, past its own limit.
        host.RunFor(1.2f);
        // The class pop-up's own timer, 2 s after it opened; the ultimate's was cancelled.
        Assert.True(screen.Find("ClassWindow")!.gameObject.activeSelf);
        Assert.True(screen.Find("UltimateWindow")!.gameObject.activeSelf);
        host.RunFor(0.5f);
        Assert.False(screen.Find("ClassWindow")!.gameObject.activeSelf);

        host.Click("CharacterScreen/Slot0");
        // The level in the message comes from the configuration, so the test holds when that
        // number is changed.
        Assert.Equal($"REACH LEVEL {host.Core().UnlockEquipmentLevel} TO UNLOCK", host.Text<CharacterScreen>("LockWindow/Text"));
        host.Click("CharacterScreen/Backdrop");
        Assert.False(screen.Find("LockWindow")!.gameObject.activeSelf);
    }

    private static readonly System.Numerics.Vector3 Vector3Zero = System.Numerics.Vector3.Zero;
}
