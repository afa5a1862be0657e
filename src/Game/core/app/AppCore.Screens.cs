/*
 * Opens the first screens through the GUI manager. It relies on the fields filled by
 * ResolveServices, so it must stay after that step; a missing manager throws, which ends start-up.
 */
using Client.Gui;

namespace Client.Base.AppCore;

public sealed partial class AppCore
{
    private Task CreateFirstScreens()
    {
        var manager = _gui!.GuiManager.CurrentValue ?? throw Missing(nameof(IGuiManager));
        // The cheats panel depends on the configuration, and the resume window below on saved
        // stage progress.
        if (_config!.Core.Cheats) manager.TryGetOrCreate<CheatsPanel>(DisplayMode.Persistent);
        manager.TryGetOrCreate<LobbyScreen>(DisplayMode.Screen);
        manager.TryGetOrCreate<BotPanel>(DisplayMode.Persistent);
        manager.TryGetOrCreate<TopPanel>(DisplayMode.Persistent);
        if (_data!.HasStageProgress.Value) manager.TryGetOrCreate<ResumeStageWindow>(DisplayMode.Persistent);
        return Task.CompletedTask;
    }
}
