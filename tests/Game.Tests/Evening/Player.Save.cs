/*
 * Compares the running game's progress with a fresh reading of its save folder, so the player's
 * other steps can call it after any change that should already be on disk.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Storage;

namespace Wavebreak.Game.Tests.Evening;

internal sealed partial class Player
{
    /// <summary>What the file on disk holds matches what the game shows, key by key.</summary>
    public void CheckSave()
    {
        Host.Engine.MakeCurrent();
        // Opened anew on each call, so the comparison does not lean on the game's own save object.
        var disk = new SaveFile(Host.DataFolder);
        var data = Data;
        // The default of -1 makes a missing key fail the comparison instead of passing as a
        // plausible 0.
        Assert.Equal(
            (data.TutorialStep.Value, data.Coins.Value, data.Gems.Value, data.PlayerLevel.Value, data.PlayerXP.Value),
            (disk.Load("TutorialStep", -1), disk.Load("Coins", -1), disk.Load("Gems", -1), disk.Load("PlayerLevel", -1), disk.Load("PlayerXP", -1)));
        Assert.Equal(
            (data.LastOpenedStage.Value, data.TotalWins.Value, data.TotalLosses.Value, data.LooseStreak.Value, data.HasStageProgress.Value),
            (disk.Load("LastOpenedStage", -1), disk.Load("TotalWins", -1), disk.Load("TotalLosses", -1), disk.Load("LooseStreak", -1), disk.Load("HasStageProgress", false)));
        // A value never changed is not written yet; the next start reads its default, as the game holds it.
        Assert.Equal(data.UpgradesUnlock.ToArray(), disk.Load("UpgradesUnlock", new bool[data.UpgradesUnlock.Count]));
        // Team and heroes are compared only once both keys exist; if either is missing, both
        // checks are skipped.
        if (!disk.KeyExists("PlayerTeamData") || !disk.KeyExists("CharactersSaveData")) return;

        var team = disk.Load<PlayerTeamData>("PlayerTeamData")!;
        Assert.Equal(data.PlayerTeamData.Value.UnlockedCharacterIDs!, team.UnlockedCharacterIDs!);
        Assert.Equal(data.PlayerTeamData.Value.TeamCharacterIDs!, team.TeamCharacterIDs!);
        var heroes = disk.Load<CharactersSaveData>("CharactersSaveData")!.CharacterSaveData!;
        // Compared as a sequence, so the heroes' order must match too.
        Assert.Equal(
            data.CharactersSaveData.Value.CharacterSaveData!.Select(h => (h.ID, h.Level, h.RLevel, h.XP, h.RXP)),
            heroes.Select(h => (h.ID, h.Level, h.RLevel, h.XP, h.RXP)));
    }
}
