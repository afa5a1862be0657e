public sealed partial class STutorial
{
    /// <summary>
    /// On quit and pause: an unfinished sequence restarts at its first step next time, and a step that opens a
    /// new sequence records it and keeps its place. A step moved back is hidden too, since its screen no longer
    /// matches it and could never complete it.
    /// </summary>
    public void CheckAndResetTutorialSequence()
    {
        if (_data is null || _config is null) return;
        var step = _data.TutorialStep.Value;
        if (step < 0 || step >= Steps.Count) return;
        var sequence = Steps[step].Sequence;
        if (_data.TutorialSequence.Value < sequence)
        {
            _data.TutorialSequence.Value = sequence;
            return;
        }
        var first = FirstOfSequence(_data.TutorialSequence.Value);
        if (first < 0 || first == step) return;
        _data.TutorialStep.Value = first;
        CompleteStep();
    }
}
