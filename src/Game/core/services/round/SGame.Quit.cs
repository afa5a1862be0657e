namespace Client.Base.AppServices;

public sealed partial class SGame
{
    protected override void OnApplicationQuit() => KeepRunningStage();

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) KeepRunningStage();
    }

    /// <summary>Writes the snapshot of the stage being fought into the save data.</summary>
    private void SaveCurrentStageState() => _world!.SaveCurrentStageState();

    // Outside a round the flag may guard a snapshot still waiting to be resumed, so it is left alone. Inside one,
    // the snapshot goes first: a process killed between the two writes never leaves the flag over a stale record.
    private void KeepRunningStage()
    {
        if (_data is null || _config is null || _world is null) return;
        if (_data.TutorialStep.Value < _config.Core.TutorialSteps.Count) return;
        if (!ActiveGameplay.Value) return;
        SaveCurrentStageState();
        _data.HasStageProgress.Value = true;
    }
}
