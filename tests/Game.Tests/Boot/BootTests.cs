/*
 * Boots the whole game through `GameHost` and checks which screens open, what is logged and what
 * survives a restart. Saved state and design data decide the optional windows, so those cases
 * prepare a data folder before booting on it.
 */
using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Storage;
using Wavebreak.Game.Tests.Data;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Boot;

public sealed class BootTests
{
    private static readonly string[] FirstScreens = ["LobbyScreen", "BotPanel", "TopPanel"];

    [Fact]
    public void Boot_asks_for_the_first_screens_and_logs_no_other_error()
    {
        using var host = GameHost.Boot();

        Assert.True(host.Initialized);
        var opened = host.Resolve<SGui>()!.OpenedGui ?? [];
        // A screen whose template is not in the GUI pool yet is reported by the GUI service, and only that.
        var missing = FirstScreens.Where(s => !opened.Contains(s)).Select(s => $"No such gui in GuiPool: {s}").ToList();
        // The expected errors follow the order of `FirstScreens`, and so must the log. When all
        // three screens open, the expected list is empty and any logged error fails the test.
        Assert.Equal(missing, host.Log.Errors);
        Assert.DoesNotContain("CheatsPanel", opened);
        Assert.DoesNotContain("ResumeStageWindow", opened);
    }

    [Fact]
    public void Restart_keeps_the_data_folder_and_the_coins_written_before()
    {
        using var host = GameHost.Boot();
        host.Resolve<SData>()!.Coins.Value = 4321;

        host.Restart();

        Assert.True(host.Initialized);
        // The service is resolved again after the restart, so the value is read from the restarted
        // game and not from a reference held since before.
        Assert.Equal(4321, host.Resolve<SData>()!.Coins.Value);
        Assert.True(Directory.Exists(host.DataFolder));
    }

    /// <summary>
    /// Each row lists the exact order, latest opened first: the cheats panel therefore opens before
    /// the lobby, and the resume window after everything else.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { "TopPanel", "BotPanel", "LobbyScreen" })]
    [InlineData(true, false, new[] { "TopPanel", "BotPanel", "LobbyScreen", "CheatsPanel" })]
    [InlineData(false, true, new[] { "ResumeStageWindow", "TopPanel", "BotPanel", "LobbyScreen" })]
    public void The_cheats_panel_and_the_resume_window_open_only_when_called_for(bool cheats, bool stageInProgress, string[] newestFirst)
    {
        // A fresh GUID gives each case its own folder, so no save carries over from another run.
        var folder = Path.Combine(Path.GetTempPath(), "wavebreak-boot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The save has to be on disk before the boot, which is when the game decides whether
            // to offer the resume window.
            if (stageInProgress) SaveStageInProgress(folder);
            // Declared inside the `try`, the host is disposed before `finally` deletes the folder
            // it works in.
            using var host = GameHost.Boot(new GameHostOptions
            {
                DataFolder = folder,
                EditDesignData = data => data.Core.Set("_cheats", cheats),
            });

            Assert.Equal(newestFirst, host.Resolve<SGui>()!.OpenedGui);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Writes the progress record and the flag beside it. The stage ID comes from the shipped
    /// content, so it names a stage that exists there, and the lists are empty rather than null.
    /// </summary>
    private static void SaveStageInProgress(string folder)
    {
        var save = new SaveFile(folder);
        save.Save("StageProgressData", new StageProgressData
        {
            StageID = ShippedContent.Load().Levels.Stages[0].ID,
            RolledWaveBuffs = [],
            WaveBuffIDs = [],
            CharacterData = [],
        });
        save.Save("HasStageProgress", true);
    }
}
