/*
 * Tests the balance bar and the two team emblems of the battle status panel. Begun starts a real
 * battle and then halts the fight, after which a test writes GameProgress itself and runs frames
 * to watch the fill and the emblems react. A fill of 0.5 is the even balance the bar starts from.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class BalanceBarTests
{
    private const string Status = "MainScreen/TopPanel/BattleStatus/";

    [Fact]
    public void The_bar_blends_toward_the_balance_without_overshooting_snaps_near_even_and_ignores_a_non_number()
    {
        using var host = Begun(out var game);
        var fill = host.Find(Status + "Track/PlayerTeam").GetComponent<Image>()!;
        Assert.Equal(0.5f, fill.fillAmount);

        game.GameProgress.Value = 1f;
        host.RunFrames(1);
        // One frame at 60 per second closes 1.25 / 60 of the gap of 0.5, which gives about 0.5104.
        Assert.Equal(0.5f + 0.5f * (1.25f / 60f), fill.fillAmount, 4);
        host.RunFor(20f);
        Assert.InRange(fill.fillAmount, 0.99f, 1f);
        var marker = (RectTransform)host.Find(Status + "Track/PlayerTeam/TeamMidPos");
        // The marker rides on the edge of the fill: at a fill of 0.99 it stands at 99% of the full
        // width.
        Assert.Equal(fill.fillAmount * ((RectTransform)fill.transform).rect.width, marker.anchoredPosition.X, 1);

        // A non-number blended into the fill would stay there and fail the range check.
        game.GameProgress.Value = float.NaN;
        host.RunFrames(10);
        Assert.InRange(fill.fillAmount, 0.99f, 1f);

        game.GameProgress.Value = 0.505f;
        // 0.505 is close enough to even to snap: blending would have left the bar near 0.99 after
        // one frame.
        host.RunFrames(1);
        Assert.Equal(0.5f, fill.fillAmount);
    }

    [Fact]
    public void At_time_scale_zero_the_bar_and_the_emblems_stand_still()
    {
        using var host = Begun(out var game);
        var fill = host.Find(Status + "Track/PlayerTeam").GetComponent<Image>()!;
        var emblem = host.Find(Status + "PlayerTeam");
        game.GameProgress.Value = 0.2f;
        host.RunFrames(3);
        Time.timeScale = 0f;
        var (f, scale) = (fill.fillAmount, emblem.localScale);

        host.RunFor(1f);

        Assert.Equal((f, scale), (fill.fillAmount, emblem.localScale));
        // Guards the check above, which a bar that had not moved at all would pass too.
        Assert.NotEqual(0.5f, f);
    }

    [Fact]
    public void Every_change_punches_both_emblems_and_they_come_back_home()
    {
        using var host = Begun(out var game);
        var player = host.Find(Status + "PlayerTeam");
        var enemy = host.Find(Status + "EnemyTeam");
        // The first balance value punches them as the battle begins.
        host.RunFor(1.5f);
        var (home, enemyHome) = (player.localPosition, enemy.localPosition);

        for (var i = 0; i < 3; i++)
        {
            // Gives 0.3, 0.4 and 0.5, so each pass sets a value different from the one before.
            game.GameProgress.Value = 0.3f + i * 0.1f;
            host.RunFor(0.1f);
            Assert.NotEqual(1f, player.localScale.X);
            Assert.True(enemy.localPosition.X > enemyHome.X && player.localPosition.X < home.X, "the emblems recoil outward");
            host.RunFor(1.5f);
            Assert.Equal(1f, player.localScale.X, 3);
            Assert.Equal(home.X, player.localPosition.X, 2);
            Assert.Equal(enemyHome.X, enemy.localPosition.X, 2);
        }
    }

    private static GameHost Begun(out SGame game)
    {
        var host = BattleHost.Boot();
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/BeginBattle");
        host.RunFrames(2);
        game = host.Resolve<SGame>()!;
        // The fight stands still, so only the test's own hits and balance values reach the HUD.
        game.ActiveGameplay.Value = false;
        return host;
    }
}
