using System.Reflection;
using Client.Gui;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppCore;

public sealed partial class AppCore
{
    private static readonly MethodInfo TryGetOrCreateMethod =
        typeof(IGuiManager).GetMethod(nameof(IGuiManager.TryGetOrCreate), [typeof(DisplayMode)])!;

    private Task CreateFirstScreens()
    {
        var manager = _gui!.GuiManager.CurrentValue ?? throw Missing(nameof(IGuiManager));
        if (_config!.Core.Cheats) Open(manager, "CheatsPanel", DisplayMode.Persistent);
        Open(manager, "LobbyScreen", DisplayMode.Screen);
        Open(manager, "BotPanel", DisplayMode.Persistent);
        Open(manager, "TopPanel", DisplayMode.Persistent);
        if (_data!.HasStageProgress.Value) Open(manager, "ResumeStageWindow", DisplayMode.Persistent);
        return Task.CompletedTask;
    }

    // The first screens are named rather than typed so start-up runs before every screen of the game exists.
    private static void Open(IGuiManager manager, string controller, DisplayMode mode)
    {
        var type = typeof(AppCore).Assembly.GetType(controller);
        if (type is null || !typeof(GuiControllerBase).IsAssignableFrom(type))
        {
            Log.Error($"No such gui in GuiPool: {controller}");
            return;
        }
        TryGetOrCreateMethod.MakeGenericMethod(type).Invoke(manager, [mode]);
    }
}
