/*
 * Tests the panel at the bottom of the battle screen: hero cards, speed and auto-cast buttons, and
 * the damage statistics. Each test loads the first stage, may add heroes to the team, and begins
 * the battle by a click. The first then works the controls, while the others write straight into
 * the spawned characters' values and read the HUD without running a frame in between, so these
 * displays have to follow the values at once.
 */
using Client.Base.AppServices;
using Client.Base.Components;
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class BattleHudTests
{
    private const string Bottom = "MainScreen/BattleBotPanel/";

    [Fact]
    public void Begin_shows_one_card_per_hero_and_the_controls_steer_speed_auto_cast_and_statistics()
    {
        // Makes the other heroes available, so archer and cleric can join the knight already in
        // the team.
        using var host = BattleHost.Boot(d => d.Core.Set("_unlockCharacters", true));
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/archer");
        host.Click("MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/cleric");
        host.Click("MainScreen/BeginGroup/BeginBattle");

        Assert.False(host.Find("MainScreen/BeginGroup").gameObject.activeSelf);
        var cards = Enumerable.Range(0, 5).Select(i => host.Find(Bottom + "Hero" + i).gameObject.activeSelf).ToArray();
        // The three team members fill the first of the five slots; the rest are hidden.
        Assert.Equal([true, true, true, false, false], cards);
        Assert.Equal("Brann", host.Text(Bottom + "Hero0/Name").text);
        Assert.Equal(3, host.Find(Bottom + "MaskContainer/StatsWindow/Damage").Children.Count(r => r.gameObject.activeSelf && r.name.StartsWith("Row")));

        var prefs = host.Resolve<SPrefs>()!;
        var speed = host.Text(Bottom + "GameSpeed/Label");
        Assert.Equal("x1", speed.text);
        host.Click(Bottom + "GameSpeed");
        Assert.Equal(("x1.5", 1.5f), (speed.text, Time.timeScale));
        // Two more clicks bring it back to x1 and index 0, so the button cycles through three
        // speeds.
        host.Click(Bottom + "GameSpeed");
        host.Click(Bottom + "GameSpeed");
        Assert.Equal(("x1", 0), (speed.text, prefs.GameSpeed.Value));
        // While the waves are paused, a click on the button must leave the speed index at 0.
        host.Resolve<SWorld>()!.WavePause.Value = true;
        host.Click(Bottom + "GameSpeed");
        Assert.Equal(0, prefs.GameSpeed.Value);
        host.Resolve<SWorld>()!.WavePause.Value = false;

        var toggle = host.Find(Bottom + "AutoUltToggle/Toggle").GetComponent<Image>()!;
        host.Click(Bottom + "AutoUltToggle");
        Assert.Equal((true, "hud/toggle-on"), (prefs.AutoCast.Value, toggle.sprite!.name));
        host.Click(Bottom + "AutoUltToggle");
        Assert.Equal((false, "hud/toggle-off"), (prefs.AutoCast.Value, toggle.sprite!.name));

        Assert.False(host.Find(Bottom + "MaskContainer/StatsWindow").gameObject.activeSelf);
        host.Click(Bottom + "StatsSwitch");
        // The switch shows the window under StatsMainContainer, so from here on the paths start
        // there and not at MaskContainer.
        host.Click(Bottom + "MaskContainer/StatsWindow/StatsViewSwitch");
        Assert.True(host.Find(Bottom + "StatsMainContainer/StatsWindow").gameObject.activeInHierarchy);
        Assert.True(host.Find(Bottom + "StatsMainContainer/StatsWindow/StatsViewSwitch/On").gameObject.activeSelf);
        Assert.False(host.Find(Bottom + "StatsMainContainer/StatsWindow/StatsViewSwitch/Off").gameObject.activeSelf);
    }

    [Fact]
    public void The_leader_board_ranks_by_value_keeps_row_order_on_ties_and_shows_zero_with_an_empty_bar()
    {
        using var host = BattleHost.Boot(d => d.Core.Set("_unlockCharacters", true));
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/archer");
        host.Click("MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/cleric");
        host.Click("MainScreen/BeginGroup/BeginBattle");
        // The portraits checked below put the knight at index 0, the archer at 1 and the cleric at
        // 2.
        var heroes = host.Resolve<SWorld>()!.SpawnedCharacters.Where(c => c.TeamType == TeamType.Player).ToArray();
        string Row(int i) => host.Text(Bottom + $"MaskContainer/StatsWindow/Damage/Row{i}/Value").text;
        string Portrait(int i) => host.Find(Bottom + $"MaskContainer/StatsWindow/Damage/Row{i}/Portrait").GetComponent<Image>()!.sprite!.name;
        float Bar(int i) => ((RectTransform)host.Find(Bottom + $"MaskContainer/StatsWindow/Damage/Row{i}/Track/Bar")).rect.width;
        host.Click(Bottom + "StatsSwitch");
        Assert.Equal(["0", "0", "0"], new[] { Row(0), Row(1), Row(2) });
        // With a top value of 0 there is nothing to divide by, and the bar has to come out empty.
        Assert.Equal(0f, Bar(0));

        heroes[2].DamageDone.Value = 40;
        heroes[1].DamageDone.Value = 10;
        Assert.Equal(["40", "10", "0"], new[] { Row(0), Row(1), Row(2) });
        // Totals that change while the window is away are there when it comes back.
        host.Click(Bottom + "StatsSwitch");
        heroes[0].DamageDone.Value = 10;
        host.Click(Bottom + "StatsSwitch");

        Assert.Equal(["40", "10", "10"], new[] { Row(0), Row(1), Row(2) });
        // Knight and archer now tie at 10. The archer got there first, yet the knight ranks above
        // it, since a tie falls back to the order of the heroes and not to the previous ranking.
        Assert.Equal(["portraits/cleric", "portraits/knight", "portraits/archer"], new[] { Portrait(0), Portrait(1), Portrait(2) });
        // Bars are scaled to the leader: 10 against 40 is a quarter of its width.
        Assert.Equal(Bar(0) / 4f, Bar(1), 2);
    }

    [Fact]
    public void A_fallen_hero_is_greyed_and_marked_and_a_full_ultimate_lights_up_and_casts_on_tap()
    {
        using var host = BattleHost.Boot();
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/BeginBattle");
        var hero = host.Resolve<SWorld>()!.SpawnedCharacters.First(c => c.TeamType == TeamType.Player);
        var casts = new List<CCharacter>();
        // Subscribed before the ultimate is charged, so a cast that came without a tap would also
        // land in the list.
        using var _ = host.Resolve<SGame>()!.ManualUltActivation.Subscribe(casts.Add);

        hero.CurrentData!.Health.Value = 0;
        Assert.Equal(UIEffect.GrayscalePreset, host.Find(Bottom + "Hero0/Portrait").GetComponent<UIEffect>()!.presetName);
        Assert.True(host.Find(Bottom + "Hero0/Death").gameObject.activeSelf);
        // Health back at its cap has to undo the grey and the death mark, so the card follows the
        // value and does not stay fallen.
        hero.CurrentData.Health.Value = hero.ModifiedProgressData!.Health.Value;
        Assert.Equal(UIEffect.CleanPreset, host.Find(Bottom + "Hero0/Portrait").GetComponent<UIEffect>()!.presetName);
        Assert.False(host.Find(Bottom + "Hero0/Death").gameObject.activeSelf);

        // A cap of nothing reads as an empty bar, never as a non-number.
        hero.ModifiedProgressData.Health.Value = 0;
        hero.CurrentData.Health.Value = 0;
        Assert.Equal(0f, host.Find(Bottom + "Hero0/HealthMaxBar/HealGlint").GetComponent<Image>()!.fillAmount);
        Assert.True(float.IsFinite(((RectTransform)host.Find(Bottom + "Hero0/HealthMaxBar/HealthBar")).offsetMax.X));

        // Filled to the hero's own cap, so the check holds whatever size that cap has.
        hero.CurrentData.UltimateCharge.Value = hero.CurrentData.UltimateChargeCap.Value;
        Assert.True(host.Find(Bottom + "Hero0/UltCharged").GetComponent<Image>()!.enabled);
        host.Click(Bottom + "Hero0/BackgroundPortrait");
        Assert.Equal([hero], casts);
    }
}
