using Wavebreak.Engine.Objects;
using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;
using Client.Gui;
using Wavebreak.Testing;

namespace Wavebreak.Bench.Battle;

/// <summary>
/// The booted game on the first stage with a battle of its own size: heroes and enemies in one lane, launched
/// through the round flow and kept fighting (nobody can die), with or without the battle HUD.
/// </summary>
public sealed class BattleArena : IDisposable
{
    private BattleArena(GameHost host) => Host = host;

    public GameHost Host { get; }

    public SWorld World => Host.Resolve<SWorld>()!;

    public static BattleArena Open(int perSide, bool hud, int seed = 7)
    {
        var host = GameHost.Boot(new GameHostOptions { Seed = seed, EditDesignData = d => d.Core.Set("_skipTutorial", true) });
        var arena = new BattleArena(host);
        host.Engine.MakeCurrent();
        var data = host.Resolve<SData>()!;
        var heroes = host.Data.Core.PlayerCharacters.Select(h => h.ID!).ToArray();
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = heroes, TeamCharacterIDs = heroes.Take(5).ToArray() };
        data.TutorialStageComplete.Value = true;
        // Heroes cast on their own too, as most players leave them.
        host.Resolve<SPrefs>()!.AutoCast.Value = true;
        host.RunFor(1.5f);

        var world = arena.World;
        var game = host.Resolve<SGame>()!;
        world.SelectedStage.Value = 0;
        var load = game.LoadLevel();
        if (!host.RunUntil(() => load.IsCompleted, 10f)) throw new TimeoutException("The stage did not load");
        load.GetAwaiter().GetResult();
        if (!hud) host.Resolve<SGui>()!.Close<MainScreen>();

        BattleLineUp.Fill(host, perSide);
        host.RunFrames(2);
        // With the HUD the battle begins from its begin button, which binds the cards, the leader boards,
        // the balance bar and the floating numbers before it launches the round.
        if (hud)
        {
            host.RunFor(1f);
            host.Click("MainScreen/BeginGroup/BeginBattle");
        }
        else
        {
            game.LaunchRound();
        }
        host.RunFrames(2);
        BattleLineUp.KeepFighting(world);
        return arena;
    }

    public void Dispose() => Host.Dispose();
}
