using Client.Base.AppServices;
using Client.Base.Configs;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

/// <summary>The real game booted headless with the tutorial behind it, up to a stage's team selection.</summary>
internal static class BattleHost
{
    public static GameHost Boot(Action<Wavebreak.Game.Content.Data.DesignData>? edit = null, int seed = 7)
    {
        var host = GameHost.Boot(new GameHostOptions
        {
            Seed = seed,
            EditDesignData = d =>
            {
                d.Core.Set("_skipTutorial", true);
                edit?.Invoke(d);
            },
        });
        // The loading screen fades away after start-up.
        host.RunFor(1.5f);
        return host;
    }

    /// <summary>Loads the stage at <paramref name="stage"/> of the stage list the way the lobby's launch does.</summary>
    public static MainScreen LoadStage(this GameHost host, int stage = 0)
    {
        host.Resolve<SWorld>()!.SelectedStage.Value = stage;
        var game = host.Resolve<SGame>() ?? throw new Xunit.Sdk.XunitException("no SGame: " + string.Join(" | ", host.Log.Entries.Select(e => e.ToString())));
        var load = game.LoadLevel();
        Assert.True(host.RunUntil(() => load.IsCompleted, maxSeconds: 10f), "the stage did not load");
        if (load.Exception is { } e) throw e;
        host.RunFrames(2);
        return host.Screen<MainScreen>();
    }

    /// <summary>A control of an open screen by its path from the screen's root, as a click names it.</summary>
    public static Wavebreak.Engine.Objects.Transform Find(this GameHost host, string path)
    {
        var slash = path.IndexOf('/');
        var gui = host.Resolve<Client.Gui.SGui>()!;
        var screen = gui.GetStack(Client.Gui.DisplayMode.Screen).Concat(gui.GetStack(Client.Gui.DisplayMode.Persistent))
            .FirstOrDefault(s => s.gameObject.name == path[..slash]) ?? throw new Xunit.Sdk.XunitException($"{path[..slash]} is not open");
        return screen.transform.Find(path[(slash + 1)..]) ?? throw new Xunit.Sdk.XunitException($"no {path}");
    }

    /// <summary>Loads the first stage, begins the battle and ends the round as the round's own rule would, up to the results.</summary>
    public static GameEndScreen EndRound(this GameHost host, bool victory)
    {
        host.LoadStage();
        host.Click("MainScreen/BeginGroup/BeginBattle");
        var game = host.Resolve<SGame>()!;
        if (victory) game.WinConditionReached.Execute();
        else game.LoseConditionReached.Execute();
        Assert.True(host.RunUntil(() => host.Resolve<Client.Gui.SGui>()!.TryGet<GameEndScreen>() is not null, 30f), "no results");
        host.RunFor(0.5f);
        return host.Screen<GameEndScreen>();
    }

    public static Wavebreak.Engine.UI.Text Text(this GameHost host, string path) => host.Find(path).GetComponent<Wavebreak.Engine.UI.Text>()!;

    public static T Screen<T>(this GameHost host) where T : Client.Gui.GuiControllerBase =>
        host.Resolve<Client.Gui.SGui>()!.TryGet<T>() ?? throw new Xunit.Sdk.XunitException($"{typeof(T).Name} is not open");
}
