/*
 * Drives the floating damage and heal numbers through a booted battle by executing
 * SGame.OnHealthChanged by hand. Battle starts a stage, freezes the fight and hands out one
 * character of each side; Numbers then reads back the elements currently active under the HUD. The
 * tests compare text, colour, scale and position, and count parked pool instances before and after
 * to show that each number taken is also returned.
 */
using Client.Base.AppServices;
using Client.Base.Components;
using Utils.Common.Modules.Pool;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class FloatingNumberTests
{
    [Fact]
    public void A_hit_shows_its_number_from_the_pool_in_its_side_s_colour_and_gives_it_back_when_it_has_faded()
    {
        using var host = Battle(out var game, out var hero, out var enemy);
        var pool = host.Resolve<SPool>()!.GUIPool;
        var template = pool.FindTemplate(nameof(HealthImpactInfoElement))!;
        // The parked count is taken before any hit, so the later checks measure a difference and
        // do not depend on how many instances the pool starts with.
        var parked = pool.CountParked(template);

        game.OnHealthChanged.Execute(new HealthImpactData { Sender = hero, Damage = 125, IsCrit = true, WorldPos = enemy.transform.position });
        game.OnHealthChanged.Execute(new HealthImpactData { Sender = enemy, Damage = 30, WorldPos = hero.transform.position });
        // Zero damage without the heal flag must show nothing, so the two hits above are the only
        // numbers expected.
        game.OnHealthChanged.Execute(new HealthImpactData { Damage = 0, WorldPos = hero.transform.position });

        var shown = Numbers(host);
        // Child order is relied on here: the critical hit with its exclamation mark comes first,
        // the plain hit second.
        Assert.Equal(["125!", "30"], shown.Select(n => n.Text.text));
        Assert.Equal(parked - 2, pool.CountParked(template));
        Assert.Equal(shown[0].PlayerDamageColor, shown[0].Text.color);
        Assert.Equal(shown[1].EnemyDamageColor, shown[1].Text.color);
        // Guards the two colour checks above, which would prove little if both sides shared one
        // colour.
        Assert.NotEqual(shown[0].PlayerDamageColor, shown[1].EnemyDamageColor);

        host.RunFor(0.6f);
        // After 0.6 seconds a critical number stands at 1.55 times its size while a normal one is
        // at 1.
        Assert.Equal(1.55f, shown[0].transform.localScale.X, 2);
        Assert.Equal(1f, shown[1].transform.localScale.X, 2);
        host.RunFor(3.5f);
        // By 4.1 seconds in total both numbers have faded and left the HUD.
        Assert.Empty(Numbers(host));
        Assert.Equal(parked, pool.CountParked(template));
        // The reference outlives the element's return to the pool, so it can show that the text
        // was cleared there.
        Assert.Equal(string.Empty, shown[0].Text.text);
    }

    [Fact]
    public void A_heal_is_full_size_at_once_in_the_heal_colour_even_from_a_potion()
    {
        using var host = Battle(out var game, out var hero, out _);

        // No Sender is set, which is how a heal without a healing character reaches the HUD.
        game.OnHealthChanged.Execute(new HealthImpactData { Damage = 18, IsHeal = true, WorldPos = hero.transform.position });
        // A single frame is enough, because a heal has no growing phase to wait for.
        host.RunFrames(1);

        var number = Assert.Single(Numbers(host));
        Assert.Equal(("18", number.HealColor), (number.Text.text, number.Text.color));
        Assert.Equal(1f, number.transform.localScale.X, 2);
    }

    [Fact]
    public void Numbers_still_rising_when_the_screen_closes_go_back_at_once_reset()
    {
        using var host = Battle(out var game, out var hero, out _);
        var pool = host.Resolve<SPool>()!.GUIPool;
        var template = pool.FindTemplate(nameof(HealthImpactInfoElement))!;
        var parked = pool.CountParked(template);
        game.OnHealthChanged.Execute(new HealthImpactData { Sender = hero, Damage = 9, WorldPos = hero.transform.position });
        // One second lies well inside the number's life, so the screen closes while it is still in
        // flight.
        host.RunFor(1f);
        var number = Assert.Single(Numbers(host));

        host.Resolve<Client.Gui.SGui>()!.Close<MainScreen>();
        host.RunFor(1f);

        Assert.Equal(parked, pool.CountParked(template));
        Assert.Equal((string.Empty, 1f), (number.Text.text, number.CanvasGroup.alpha));
        // Runs past the moment the number would have faded by itself; a second return to the pool
        // would raise the count above the baseline.
        host.RunFor(3f);
        Assert.Equal(parked, pool.CountParked(template));
    }

    [Fact]
    public void A_number_appears_where_the_hit_lands_on_screen()
    {
        using var host = Battle(out var game, out var hero, out _);
        var camera = host.Resolve<SCamera>()!.MainCamera;

        game.OnHealthChanged.Execute(new HealthImpactData { Sender = hero, Damage = 9, WorldPos = hero.transform.position });

        // No time is run after the hit, so the position read is the starting point before the
        // number rises.
        var number = Assert.Single(Numbers(host));
        var screen = camera.WorldToScreenPoint(hero.transform.position);
        var at = number.transform.position;
        // Offsets are given for a screen 1080 wide and scaled to the real width; at 540 wide the
        // 60 units upward become 30.
        var scale = host.Engine.Screen.width / 1080f;
        // The horizontal start may vary by up to 41 units to either side, while the vertical one
        // is fixed.
        Assert.InRange(at.X, screen.X - 41f * scale, screen.X + 41f * scale);
        Assert.Equal(screen.Y + 60f * scale, at.Y, 1);
    }

    /// <summary>
    /// Boots a host and begins the first battle. The caller owns the returned host and must dispose
    /// it.
    /// </summary>
    private static GameHost Battle(out SGame game, out CCharacter hero, out CCharacter enemy)
    {
        var host = BattleHost.Boot();
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/BeginBattle");
        game = host.Resolve<SGame>()!;
        // The fight stands still, so only the test's own hits and balance values reach the HUD.
        game.ActiveGameplay.Value = false;
        var spawned = host.Resolve<SWorld>()!.SpawnedCharacters;
        hero = spawned.First(c => c.TeamType == TeamType.Player);
        enemy = spawned.First(c => c.TeamType == TeamType.Enemy);
        return host;
    }

    /// <summary>
    /// Inactive children are skipped, so a number that has finished no longer counts as shown.
    /// </summary>
    private static List<HealthImpactInfoElement> Numbers(GameHost host) =>
        host.Find("MainScreen/HealthImpactInfos").Children.Where(c => c.gameObject.activeSelf)
            .Select(c => c.GetComponent<HealthImpactInfoElement>()!).ToList();
}
