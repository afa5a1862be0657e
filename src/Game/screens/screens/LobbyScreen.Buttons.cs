using Wavebreak.Engine.Logging;

public sealed partial class LobbyScreen
{
    private void OnPreviousClick()
    {
        if (_isAnimating) return;
        AnimateStageChange(false);
        _currentStage -= 1;
        ForgetSavedStage();
    }

    private void OnNextClick()
    {
        if (_isAnimating) return;
        AnimateStageChange(true);
        _currentStage += 1;
        ForgetSavedStage();
    }

    // Paging away from a saved stage means the player chose another one; its snapshot record stays as it is.
    private void ForgetSavedStage() => _data!.HasStageProgress.Value = false;

    private void OnLaunchClick()
    {
        if (!_canLaunchLevel || _launched) return;
        var step = _data!.TutorialStep;
        if (step.Value == 0)
        {
            _tutorial!.CompleteStep();
            step.Value += 1;
        }
        else if (_data.LastOpenedStage.Value < _currentStage)
        {
            return;
        }

        if (step.Value == 7)
        {
            _tutorial!.CompleteStep();
            step.Value += 1;
        }

        _launched = true;
        _world!.SelectedStage.Value = _currentStage;
        _ = Observe(_game!.LoadLevel());
    }

    // The load runs on by itself; a failure in it must still reach the log.
    private static async Task Observe(Task load)
    {
        try
        {
            await load;
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
