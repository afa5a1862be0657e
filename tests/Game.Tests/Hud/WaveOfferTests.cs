/*
 * Tests the window that offers buffs after a cleared wave. Offered prepares a battle with chosen
 * offers and points, raises WaveDefeated and returns once the window should be open. Decisions
 * arrive through SWorld.OnNextWaveItemSelected and are gathered in a list: the index of a card for
 * a pick, -1 for passing. Each test clicks in the window and compares that list, the points and
 * what is still visible.
 */
using Client.Base.AppServices;
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class WaveOfferTests
{
    private const string Window = "MainScreen/WaveItemSelectionElement/";
    private const string Cards = Window + "BuffSelectionWindow/";

    [Fact]
    public void A_pick_is_checked_against_the_points_plays_out_and_is_the_window_s_one_decision()
    {
        // With 30 points the first card is affordable, the second is free and the third is out of
        // reach.
        using var host = Offered(points: 30, out var world, out var decisions, Buff("a", 25), Buff("free", 0), Buff("dear", 100));
        Assert.Equal("WAVE 1 CLEARED", host.Text(Cards + "Title").text);
        Assert.True(host.Find(Cards + "Item1/Free").gameObject.activeSelf);
        Assert.False(host.Find(Cards + "Item0/Free").gameObject.activeSelf);
        Assert.Equal(UIEffect.GrayscalePreset, host.Find(Cards + "Item2/BackPlate").GetComponent<UIEffect>()!.presetName);
        Assert.Equal(UIEffect.CleanPreset, host.Find(Cards + "Item0/BackPlate").GetComponent<UIEffect>()!.presetName);
        Assert.NotEqual(Wavebreak.Engine.Rendering.Color.white, host.Text(Cards + "Item2/Cost").color);
        Assert.Equal("100", host.Text(Cards + "Item2/Cost").text);
        // The battle points show above the window while it is open.
        Assert.Same(host.Find("MainScreen/WaveItemSelectionElement"), host.Find("MainScreen/WaveItemSelectionElement/BattlePoints").parent);

        // A card that is too dear is refused: no decision is sent and the other cards stay open.
        host.Click(Cards + "Item2");
        Assert.Empty(decisions);
        Assert.True(host.Find(Cards + "Item1").gameObject.activeSelf);

        host.Click(Cards + "Item0");
        // The accepted pick is still playing out, so the three clicks that follow fall inside that
        // time and must be ignored.
        host.RunFor(1f);
        host.Click(Cards + "Reroll");
        host.Click(Cards + "Skip");
        host.Click(Cards + "Close");
        Assert.Empty(decisions);
        // The reroll would have taken 25, so an unchanged 30 shows that it did not run.
        Assert.Equal(30, world.CurrentBattlePoints.Value);
        Assert.False(host.Find(Cards + "Item1").gameObject.activeSelf);

        host.RunFor(3.1f);
        // The decision is sent after the animation and just once, with the index of the card.
        Assert.Equal([0], decisions);
        Assert.False(host.Find("MainScreen/WaveItemSelectionElement").gameObject.activeSelf);
        // The points display was borrowed by the window and has to return to its own parent, or it
        // would vanish with it.
        Assert.Equal("BattlePointsParent", host.Find("MainScreen/TopPanel/BattleStatus/BattlePointsParent/BattlePoints").parent!.name);
        // The refused card is logged too, because the click is recorded even when the points do
        // not suffice.
        Assert.Equal(["Item selected: 2", "Item selected: 0"], host.Log.Entries.Select(e => e.Text).Where(t => t.StartsWith("Item selected")));
    }

    /// <summary>
    /// The boundary of the price: 25 points are spent down to 0, 24 are one short and stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(24, 24)]
    public void A_reroll_costs_25_points_when_they_are_there(int points, int left)
    {
        using var host = Offered(points, out var world, out var decisions, Buff("a", 30), Buff("b", 20), Buff("c", 10));

        host.Click(Cards + "Reroll");

        Assert.Equal(left, world.CurrentBattlePoints.Value);
        // A reroll is no decision, so the window stays open and the wave is still waiting.
        Assert.Empty(decisions);
        Assert.True(host.Find("MainScreen/WaveItemSelectionElement").gameObject.activeSelf);
    }

    [Theory]
    [InlineData("Skip")]
    [InlineData("Close")]
    public void Skip_and_close_pass_on_the_buffs_and_close_the_window(string button)
    {
        using var host = Offered(points: 0, out _, out var decisions, Buff("a", 30), Buff("b", 20), Buff("c", 10));

        host.Click(Cards + button);

        // Both buttons send -1, the value for no card chosen.
        Assert.Equal([-1], decisions);
        Assert.False(host.Find("MainScreen/WaveItemSelectionElement").gameObject.activeSelf);
    }

    [Fact]
    public void Without_offers_the_cards_are_hidden_and_only_skip_leads_on()
    {
        using var host = Offered(points: 50, out _, out var decisions);

        // With an empty offer list none of the three card slots may stay visible, yet the player
        // still needs a way out.
        Assert.All(new[] { 0, 1, 2 }, i => Assert.False(host.Find(Cards + "Item" + i).gameObject.activeSelf));
        host.Click(Cards + "Skip");
        Assert.Equal([-1], decisions);
    }

    [Fact]
    public void A_wave_cleared_after_the_round_has_ended_opens_nothing()
    {
        using var host = BattleHost.Boot();
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/BeginBattle");
        var game = host.Resolve<SGame>()!;
        // Ends the fight before the wave is reported, which is the order this test is about.
        game.ActiveGameplay.Value = false;

        game.WaveDefeated.Execute();
        // As long as Offered waits in total, so a window that was going to open would be open by
        // now.
        host.RunFor(2f);

        Assert.False(host.Find("MainScreen/WaveItemSelectionElement").gameObject.activeSelf);
    }

    /// <summary>A battle whose first wave has just been cleared, with these offers rolled, the window opened.</summary>
    private static GameHost Offered(int points, out SWorld world, out List<int> decisions, params WaveBuffConfig[] offers)
    {
        var host = BattleHost.Boot();
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/BeginBattle");
        world = host.Resolve<SWorld>()!;
        var seen = new List<int>();
        // Subscribed before the wave is reported, so no decision can be missed.
        world.OnNextWaveItemSelected.Subscribe(seen.Add);
        decisions = seen;
        world.CurrentBattlePoints.Value = points;
        world.WavePause.Value = true;
        // The battle's own offers are replaced before the event, because the window shows what the
        // list holds when it opens.
        world.RolledWaveBuffs.Clear();
        world.RolledWaveBuffs.AddRange(offers);
        host.Resolve<SGame>()!.WaveDefeated.Execute();
        host.RunFor(1.5f);
        // The window opens with a delay: still closed after 1.5 seconds, expected open half a
        // second later.
        Assert.False(host.Find("MainScreen/WaveItemSelectionElement").gameObject.activeSelf);
        host.RunFor(0.5f);
        return host;
    }

    /// <summary>
    /// Builds an offer by setting config fields by name; the id doubles as the display name and the
    /// rarity is the same for each.
    /// </summary>
    private static WaveBuffConfig Buff(string id, int cost) =>
        new WaveBuffConfig().Set("_id", id).Set("_cost", cost).Set("_name", id).Set("_rarityType", RarityType.Rare);
}
