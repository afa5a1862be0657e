/*
 * Plays a winning and a losing battle from team selection to the results and onward, chiefly by
 * clicks on the HUD. Both loops alternate between waiting for the next offer window and deciding
 * in it, until ActiveGameplay turns false. Payment is then compared with the stage config, and the
 * button on the results screen must lead on. Waits have time limits, so a stuck battle fails the
 * test instead of hanging it.
 */
using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

/// <summary>Whole battles played by pointer only, the way a player meets them.</summary>
public sealed class WholeBattleTests
{
    private const string Grid = "MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/";
    private const string Bottom = "MainScreen/BattleBotPanel/";
    private const string Offer = "MainScreen/WaveItemSelectionElement/BuffSelectionWindow/";

    [Fact]
    public void A_victory_played_through_the_screens_pays_once_and_returns_to_the_roster()
    {
        using var host = BattleHost.Boot(d => d.Core.Set("_unlockCharacters", true));
        var data = host.Resolve<SData>()!;
        var world = host.Resolve<SWorld>()!;
        var game = host.Resolve<SGame>()!;
        var coins = data.Coins.Value;
        host.Click("LobbyScreen/Play");
        Assert.True(host.RunUntil(() => host.Resolve<SGui>()!.TryGet<MainScreen>() is not null, 10f), "the stage did not open");
        host.RunFor(1f);
        // The knight is already in the party, so these four fill it to its limit of five.
        foreach (var hero in new[] { "archer", "cleric", "mage", "lancer" }) host.Click(Grid + hero);
        Assert.Equal(5, data.PlayerTeamData.Value.TeamCharacterIDs!.Length);
        host.Click("MainScreen/BeginGroup/BeginBattle");

        // The button steps through the speeds and wraps round: from 1 to 1.5, to 2 and back to 1.
        foreach (var speed in new[] { 1.5f, 2f, 1f })
        {
            host.Click(Bottom + "GameSpeed");
            host.RunFor(1f);
            Assert.Equal(speed, Time.timeScale);
        }
        // A fixed list, so that an index keeps matching its HeroN portrait even if a hero falls.
        var heroes = world.SpawnedCharacters.Where(c => c.TeamType == TeamType.Player).ToList();
        var offers = host.Find("MainScreen/WaveItemSelectionElement");
        var decisions = 0;
        var manualCasts = 0;
        while (game.ActiveGameplay.Value)
        {
            // Until one ultimate has been cast by hand, waiting also has to watch for a full
            // charge.
            if (manualCasts == 0)
            {
                host.RunUntil(() => heroes.Any(h => h.IsUltimateCharged.Value && !h.IsDead.Value) || offers.gameObject.activeSelf, 240f);
                var charged = heroes.FindIndex(h => h.IsUltimateCharged.Value && !h.IsDead.Value);
                // While the offer window is open the portraits are not clicked; the cast waits for
                // a later pass.
                if (charged >= 0 && !offers.gameObject.activeSelf)
                {
                    host.Click(Bottom + $"Hero{charged}/BackgroundPortrait");
                    host.RunFor(0.5f);
                    Assert.False(heroes[charged].IsUltimateCharged.Value);
                    manualCasts++;
                    // Later ultimates are left to auto cast, so the rest of the loop only has to
                    // handle offers.
                    host.Click(Bottom + "AutoUltToggle");
                    Assert.True(host.Resolve<SPrefs>()!.AutoCast.Value);
                }
            }
            if (!host.RunUntil(() => offers.gameObject.activeSelf || !game.ActiveGameplay.Value, 240f)) break;
            // The wait can also end because the battle did, and then there is nothing left to
            // decide.
            if (!offers.gameObject.activeSelf) break;
            host.RunFor(0.5f);
            // The first window tests reroll and pick, the later ones are skipped.
            if (decisions++ == 0)
            {
                // Raised to at least 100, so that 75 or more remain for the card after the
                // reroll's 25.
                world.CurrentBattlePoints.Value = Math.Max(world.CurrentBattlePoints.Value, 100);
                var before = world.CurrentBattlePoints.Value;
                host.Click(Offer + "Reroll");
                Assert.Equal(before - 25, world.CurrentBattlePoints.Value);
                host.Click(Offer + "Item0");
                // Outlasts the animation of the pick, after which the chosen buff is recorded.
                host.RunFor(4.5f);
                Assert.Single(world.SelectedWaveBuffs);
            }
            else host.Click(Offer + "Skip");
        }

        Assert.Equal(1, manualCasts);
        // Three waves leave at least two pauses between them, so fewer decisions would mean that a
        // window was missed.
        Assert.True(decisions >= 2, "the stage has three waves");
        Assert.True(host.RunUntil(() => host.Resolve<SGui>()!.TryGet<GameEndScreen>() is not null, 30f), "no results");
        Assert.True(game.RoundVictoryResult.Value);
        host.RunFor(1f);
        // Kept to show after continuing that leaving the results does not pay again.
        var paid = data.Coins.Value;
        Assert.Equal(coins + world.CurrentStageConfig.Value!.CoinsReward, paid);
        host.Click("GameEndScreen/VictorySetup/ResumeVictory");
        host.RunFor(2f);
        Assert.NotNull(host.Resolve<SGui>()!.TryGet<CharactersScreen>());
        Assert.Equal(paid, data.Coins.Value);
    }

    [Fact]
    public void A_lost_battle_pays_its_share_of_the_waves_and_retry_brings_the_stage_back_to_team_selection()
    {
        using var host = BattleHost.Boot();
        var data = host.Resolve<SData>()!;
        var world = host.Resolve<SWorld>()!;
        var game = host.Resolve<SGame>()!;
        // One earlier loss is needed, since the first defeat offers no retry.
        data.TotalLosses.Value = 1;
        var coins = data.Coins.Value;
        // The desert, with the first hero alone: he clears a wave and falls later.
        host.LoadStage(2);
        host.Click("MainScreen/BeginGroup/BeginBattle");
        var offers = host.Find("MainScreen/WaveItemSelectionElement");
        // Each pass waits for an offer or the end of the fight; a timeout ends the loop and the
        // check for results then decides.
        while (game.ActiveGameplay.Value && host.RunUntil(() => offers.gameObject.activeSelf || !game.ActiveGameplay.Value, 300f))
        {
            if (!offers.gameObject.activeSelf) break;
            host.RunFor(0.5f);
            host.Click(Offer + "Skip");
        }
        Assert.True(host.RunUntil(() => host.Resolve<SGui>()!.TryGet<GameEndScreen>() is not null, 30f), "no results");
        Assert.False(game.RoundVictoryResult.Value);
        host.RunFor(1f);

        var stage = world.CurrentStageConfig.Value!;
        // The share is the current wave over the number of enemy teams, for example 1 of 4 gives
        // 0.25.
        var share = Utils.Common.Misc.U.Math.Remap(world.CurrentWave, 0f, stage.EnemyTeams.Count, 0f, 1f);
        // With a share of 0.25, a penalty of 50 and 200 coins this gives 25; exact halves go to
        // the even number.
        var expected = (int)MathF.Round(share * (stage.DefeatRewardPenalty * 0.01f * stage.CoinsReward), MidpointRounding.ToEven);
        Assert.Equal(coins + expected, data.Coins.Value);
        Assert.Equal(2, data.TotalLosses.Value);
        // Guards against a loss in the first wave, where zero coins would match without proving
        // anything.
        Assert.True(expected > 0, $"wave {world.CurrentWave}");
        host.Click("GameEndScreen/DefeatSetup/RetryDefeat");
        Assert.True(host.RunUntil(() => host.Resolve<SGui>()!.TryGet<MainScreen>() is { } hud && hud.SelectionPanel.gameObject.activeInHierarchy, 10f));
        Assert.Equal(coins + expected, data.Coins.Value);
        // Retry must bring back the same stage, not the first one or the next.
        Assert.Equal(stage, world.CurrentStageConfig.Value);
    }
}
