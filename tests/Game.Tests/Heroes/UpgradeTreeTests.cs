/*
 * Covers the upgrade tree from buying a node to its effect in a battle. Most tests open a node's
 * buy window, let the game run, and then buy or compare the coins, the unlock flags and the node's
 * looks. The nodes in UpgradeButtons, the entries of UpgradeConfigs and the flags of
 * UpgradesUnlock share one index, so a node's price, level and state are found by its position in
 * the chain.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Heroes;

public sealed class UpgradeTreeTests
{
    /// <summary>
    /// The node at index 0, as buying through it sets the first flag; other nodes are reached
    /// through UpgradeButtons.
    /// </summary>
    private const string FirstNode = "UpgradesScreen/Tree/Content/UpgradeButton";

    [Fact]
    public void Buying_the_first_upgrade_pays_once_sets_its_flag_reports_it_and_is_saved()
    {
        using var host = HeroScreens.Boot(coins: 350);
        var attack = host.Core().UpgradeConfigs[0];
        host.Open<UpgradesScreen>();

        host.Click(FirstNode + "/Frame");
        // A second click on the same node must still leave the window usable, as the buy below
        // depends on it.
        host.Click(FirstNode + "/Frame");
        host.RunFor(0.5f);
        Assert.Equal("REACH LEVEL 1 TO UNLOCK", host.Text<UpgradesScreen>("Tree/Content/UpgradeButton/BuyWindow/Locked"));
        host.Click(FirstNode + "/BuyWindow/Buy");

        Assert.Equal(350 - attack.Cost, host.Save().Coins.Value);
        Assert.True(host.Save().UpgradesUnlock[0]);
        // Log and analytics count upgrades from 1, so index 0 in the save is reported as 1.
        Assert.True(host.Logged("Player upgrade: 1"));
        Assert.Contains(AnalyticsEvent.Upgrade("PlayerUpgrade", 1), host.Analytics.Events);
        Assert.Single(host.Analytics.Events, e => e.Kind == AnalyticsEventKind.Upgrade);

        host.Restart();
        Assert.True(host.Save().UpgradesUnlock[0]);
        Assert.Equal(350 - attack.Cost, host.Save().Coins.Value);
    }

    [Fact]
    public void An_upgrade_above_the_player_level_offers_no_buy_button_and_says_the_level()
    {
        using var host = HeroScreens.Boot(coins: 5000);
        var tree = host.Open<UpgradesScreen>();
        // The first node above the player's level. The design data must hold one, or FindIndex
        // gives -1 and the lookup below throws.
        var locked = host.Core().UpgradeConfigs.ToList().FindIndex(u => u.UnlockLevel > host.Save().PlayerLevel.Value);
        var node = tree.UpgradeButtons[locked];

        // The press goes straight to the button and not through host.Click, so the engine is made
        // current by hand.
        host.Engine.MakeCurrent();
        node.Button.Press();
        host.RunFor(0.5f);

        Assert.False(node.BuyButton.gameObject.activeSelf);
        Assert.True(node.LockedDescription.gameObject.activeSelf);
        Assert.Equal($"REACH LEVEL {host.Core().UpgradeConfigs[locked].UnlockLevel} TO UNLOCK", node.LockedDescription.text);
        Assert.Equal(UIEffect.GrayscalePreset, node.LowerConnectorFX.presetName);
        Assert.Equal(UIEffect.CleanPreset, tree.UpgradeButtons[0].UpperConnectorFX.presetName);
        // The locked part of the chain starts under the first node the player cannot buy yet.
        Assert.True(host.Screen<UpgradesScreen>().GetComponentsInChildren<Wavebreak.Engine.UI.Image>(true)
            .Single(i => i.gameObject.name == "LockedBackground").transform.IsChildOf(node.transform));
    }

    [Fact]
    public void Reopening_shows_the_bought_node_clean_and_the_locked_background_back_in_place()
    {
        using var host = HeroScreens.Boot(coins: 350);
        host.Open<UpgradesScreen>();
        host.Click(FirstNode + "/Frame");
        host.RunFor(0.5f);
        host.Click(FirstNode + "/BuyWindow/Buy");

        // Back and forth, so the instance that was open comes back from the pool at least once.
        UpgradesScreen tree = null!;
        for (var i = 0; i < 3; i++)
        {
            host.Open<CharactersScreen>();
            host.RunFor(1f);
            tree = host.Open<UpgradesScreen>();
        }

        Assert.Equal(UIEffect.CleanPreset, tree.UpgradeButtons[0].FrameFX.presetName);
        // Node 1 was not bought, so a pooled node that kept a clean look from earlier use would
        // show up here.
        Assert.Equal(UIEffect.GrayscalePreset, tree.UpgradeButtons[1].FrameFX.presetName);
        // Inactive objects are searched too, so a hidden leftover from an earlier opening would be
        // counted.
        var backgrounds = host.Screen<UpgradesScreen>().GetComponentsInChildren<Wavebreak.Engine.UI.Image>(true)
            .Where(i => i.gameObject.name == "LockedBackground").ToList();
        var first = host.Core().UpgradeConfigs.ToList().FindIndex(u => u.UnlockLevel > host.Save().PlayerLevel.Value);
        Assert.Single(backgrounds);
        Assert.True(backgrounds[0].transform.IsChildOf(tree.UpgradeButtons[first].transform));
        // Each opening takes its nodes back from the pool: three openings made one chain of them.
        var pool = host.Resolve<Utils.Common.Modules.Pool.SPool>()!.GUIPool;
        var node = pool.FindTemplate(nameof(UpgradeButton))!;
        Assert.Equal(host.Core().UpgradeConfigs.Count, pool.CountParked(node) + pool.CountSpawned(node));
    }

    [Fact]
    public void A_bought_upgrade_reaches_the_heroes_in_the_next_battle()
    {
        using var host = HeroScreens.Boot(coins: 500);
        var knight = host.Core().PlayerCharacters[0];
        host.Open<UpgradesScreen>();
        host.Click(FirstNode + "/Frame");
        host.RunFor(0.5f);
        host.Click(FirstNode + "/BuyWindow/Buy");
        host.Click(FirstNode + "/Frame");
        host.RunFor(0.5f);

        host.Click("BotPanel/Bar/Journey");
        host.RunFor(1f);
        host.Click("LobbyScreen/Play");
        var game = host.Resolve<SGame>()!;
        // The wait is bounded and its result asserted, so a stage that never reaches team
        // selection fails the test here.
        Assert.True(host.RunUntil(() => game.TeamSelection.Value, maxSeconds: 20f));
        host.RunFor(1f);
        host.Click("MainScreen/BeginGroup/BeginBattle");
        Assert.True(host.RunUntil(() => game.ActiveGameplay.Value, maxSeconds: 5f));

        var hero = host.Resolve<SWorld>()!.SpawnedCharacters.Single(c => c.TeamType == TeamType.Player);
        Assert.Same(knight, hero.CharacterConfig);
        // The bonus of 2 sits in the hero's modified data; the config is still the same object and
        // holds the base damage.
        Assert.Equal(knight.CharacterData.AttackDamage + 2, hero.ModifiedProgressData!.AttackDamage.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_buy_window_opens_whole_inside_the_view_wherever_its_node_sits(bool topNode)
    {
        using var host = HeroScreens.Boot(coins: 350);
        var tree = host.Open<UpgradesScreen>();
        var scroll = host.Screen<UpgradesScreen>().GetComponentsInChildren<ScrollRect>(true).Single();
        var node = topNode ? tree.UpgradeButtons[^1] : tree.UpgradeButtons[0];
        host.Engine.MakeCurrent();
        // The last node sits at the top end of the chain, and 1 scrolls the view there, leaving
        // the least room above it.
        if (topNode) scroll.verticalNormalizedPosition = 1f;
        host.RunFor(0.5f);

        node.Button.Press();
        host.RunFor(0.5f);

        var shown = RectTransformUtility.ScreenRect((RectTransform)scroll.transform);
        // Title and button are checked apart from the window, since a part may stick out of its
        // parent's rectangle.
        foreach (var part in new[] { node.BuyWindowRect, (RectTransform)node.Title.transform, (RectTransform)node.BuyButton.transform })
        {
            var r = RectTransformUtility.ScreenRect(part);
            // Both edges have to lie in the view, so a window cut off at the top or bottom fails.
            Assert.InRange(r.yMin, shown.yMin, shown.yMax);
            Assert.InRange(r.yMax, shown.yMin, shown.yMax);
        }
        // With room above, the window stays where it was drawn to be.
        if (!topNode) Assert.Equal(node.BuyWindowHome, node.BuyWindowRect.localPosition);
    }
}
