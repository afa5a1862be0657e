using Wavebreak.Engine.Objects;
using Client.Base.AppServices;
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Testing;

namespace Wavebreak.Bench.Battle;

/// <summary>
/// The first default stage played through by a fresh party, headless, one fixed step per frame, with the HUD
/// and the round flow as the player has them; the buff choice takes the first offer it can pay.
/// </summary>
public static class StageRun
{
    private const float MaxGameSeconds = 600f;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        // The first plays bring the code to its optimised tier; the best of the next five is kept, on a machine
        // others share.
        for (var i = 0; i < 3; i++) Play();
        var (gameSeconds, wallSeconds, victory) = Play();
        for (var i = 0; i < 4; i++)
        {
            var again = Play();
            if (again.Wall < wallSeconds) (gameSeconds, wallSeconds, victory) = again;
        }
        yield return ("stage_headless_speedup", gameSeconds / wallSeconds, "x");
        yield return ("stage_headless_game_s", gameSeconds, "s");
        yield return ("stage_headless_victory", victory ? 1 : 0, "bool");
    }

    private static (double Game, double Wall, bool Victory) Play()
    {
        using var host = GameHost.Boot(new GameHostOptions
        {
            Seed = 7,
            FrameSeconds = 0.02,
            EditDesignData = d => d.Core.Set("_skipTutorial", true),
        });
        host.Engine.MakeCurrent();
        var data = host.Resolve<SData>()!;
        var heroes = host.Data.Core.PlayerCharacters.Select(h => h.ID!).ToArray();
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = heroes, TeamCharacterIDs = heroes.Take(5).ToArray() };
        data.TutorialStageComplete.Value = true;
        host.RunFor(1.5f);

        var world = host.Resolve<SWorld>()!;
        var game = host.Resolve<SGame>()!;
        world.SelectedStage.Value = 0;
        var load = game.LoadLevel();
        if (!host.RunUntil(() => load.IsCompleted, 10f)) throw new TimeoutException("The stage did not load");
        load.GetAwaiter().GetResult();
        host.RunFrames(2);

        bool? finished = null;
        using var ended = game.ActiveGameplay.Skip(1).Where(active => !active).Subscribe(_ => finished ??= game.RoundVictoryResult.Value);

        var startGame = Time.time;
        var start = HostClock.Now();
        game.LaunchRound();
        while (finished is null && Time.time - startGame < MaxGameSeconds)
        {
            host.RunUntil(() => finished is not null || world.WavePause.Value, MaxGameSeconds);
            if (finished is not null || !world.WavePause.Value) continue;
            // The offers open after their delay; the choice is made as soon as a player could.
            host.RunFor(2f);
            if (finished is not null) break;
            world.OnNextWaveItemSelected.Execute(Affordable(world));
            host.RunUntil(() => !world.WavePause.Value || finished is not null, 5f);
        }
        var wall = HostClock.SecondsSince(start);
        return (Time.time - startGame, wall, finished == true);
    }

    private static int Affordable(SWorld world)
    {
        for (var i = 0; i < world.RolledWaveBuffs.Count; i++)
        {
            if (world.RolledWaveBuffs[i].Cost <= world.CurrentBattlePoints.Value) return i;
        }
        return -1;
    }
}
