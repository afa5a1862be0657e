using Client.Base.AppServices;
using Client.Base.Configs;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Data;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Heroes;

/// <summary>A booted game past the tutorial, with the hero screens one call away.</summary>
internal static class HeroScreens
{
    public static GameHost Boot(int coins = 1000, int gems = 500, Action<DesignData>? edit = null, int seed = 1)
    {
        var host = GameHost.Boot(new GameHostOptions
        {
            Seed = seed,
            EditDesignData = data =>
            {
                data.Core.Set("_skipTutorial", true).Set("_coins", coins).Set("_gems", gems);
                edit?.Invoke(data);
            },
        });
        // The loading screen fades out after start-up.
        host.RunFor(1.5f);
        return host;
    }

    /// <summary>Opens the roster or the upgrade tree by its tab on the bottom bar.</summary>
    public static T Open<T>(this GameHost host) where T : GuiControllerBase
    {
        host.Click(typeof(T) == typeof(UpgradesScreen) ? "BotPanel/Bar/Upgrades" : "BotPanel/Bar/Heroes");
        host.RunFor(0.5f);
        return host.Screen<T>();
    }

    public static SData Save(this GameHost host) => host.Resolve<SData>()!;

    public static CoreConfig Core(this GameHost host) => host.Data.Core;

    public static CharacterSaveData Hero(this GameHost host, string id) =>
        host.Save().CharactersSaveData.Value.CharacterSaveData!.First(s => s.ID == id);

    public static string[] Owned(this GameHost host) => host.Save().PlayerTeamData.Value.UnlockedCharacterIDs ?? [];

    /// <summary>The open screen of that class, as the GUI stack has it.</summary>
    public static T Screen<T>(this GameHost host) where T : GuiControllerBase
    {
        host.Engine.MakeCurrent();
        return host.Resolve<SGui>()!.TryGet<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open");
    }

    /// <summary>What the label at the path below the open screen reads.</summary>
    public static string Text<T>(this GameHost host, string path) where T : GuiControllerBase =>
        (host.Screen<T>().transform.Find(path) ?? throw new InvalidOperationException($"{typeof(T).Name} has no {path}"))
            .GetComponent<Text>()!.text;

    public static bool Logged(this GameHost host, string line) => host.Log.Entries.Any(e => e.Text == line);
}
