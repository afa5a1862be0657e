/*
 * Carries out the actions behind the cheat buttons, mostly by writing new values into _data.
 * SkipTutorial, UnlockCharacters and UnlockLevels are also called from Init when the core config's
 * switches ask for them, so they rely only on the resolved services and not on a click.
 */
using Wavebreak.Engine.Loop;

public sealed partial class CheatsPanel
{
    private void Toggle()
    {
        _isOpened = !_isOpened;
        _tutorial!.ShowCheatsPanel.Value = _isOpened;
        _toggleArrow!.transform.localScale = _isOpened ? ArrowOpen : ArrowClosed;
        _panel!.gameObject.SetActive(_isOpened);
    }

    private void AddCoins() => _data!.Coins.Value += _config!.Core.CheatsAddCoins;

    private void AddGems() => _data!.Gems.Value += _config!.Core.CheatsAddGems;

    private void SkipTutorial()
    {
        // The count is one past the last index, so no entry of TutorialSteps belongs to the number
        // any more.
        _data!.TutorialStep.Value = _config!.Core.TutorialSteps.Count;
        _data.TutorialStageComplete.Value = true;
        _tutorial!.CompleteStep();
    }

    private void UnlockCharacters()
    {
        var heroes = _config!.Core.PlayerCharacters;
        var ids = new string[heroes.Count];
        for (var i = 0; i < ids.Length; i++) ids[i] = heroes[i].ID!;
        // Replaces the whole record, carrying the current party over so that only the unlocked
        // list changes.
        _data!.PlayerTeamData.Value = new PlayerTeamData
        {
            UnlockedCharacterIDs = ids,
            TeamCharacterIDs = _data.PlayerTeamData.Value?.TeamCharacterIDs,
        };
    }

    /// <summary>
    /// Stores the last stage's index, so 20 stages give 19; a missing levels config counts as one
    /// stage and gives 0.
    /// </summary>
    private void UnlockLevels() => _data!.LastOpenedStage.Value = (_config!.Levels?.Stages.Count ?? 1) - 1;

    private void DeleteData()
    {
        // What the game saves on its way out would otherwise bring back part of the progress just deleted.
        EngineHost.Require().SaveFile.DeleteFileAndStopWriting();
        Application.Quit();
    }
}
