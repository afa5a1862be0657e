namespace Client.Gui;

public partial class SGui
{
    public event Action? OnBackButton
    {
        add { if (_backButtonListener is not null) _backButtonListener.OnBackButton += value; }
        remove { if (_backButtonListener is not null) _backButtonListener.OnBackButton -= value; }
    }

    /// <summary>Offers the back key to the stack from the newest entry down; the first that takes it ends the walk.</summary>
    public void OnAndroidBackButtonPressed()
    {
        var entries = Snapshot(static _ => true);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].Controller.OnAndroidBackButton()) return;
        }
        OnAndroidBackButtonPressedAndNobodyCares();
    }

    /// <summary>Switches back-key processing, unless a higher priority has switched it before.</summary>
    public void DisableBackButtonProcessing(bool value, int priority)
    {
        if (priority < _priorityOfDisableBackButtonProcessing) return;
        if (_backButtonListener is not null) _backButtonListener.DisableProcessing = value;
        _priorityOfDisableBackButtonProcessing = priority;
    }

    public void DisableBackButtonProcessing(bool disable)
    {
        if (_backButtonListener is not null) _backButtonListener.DisableProcessing = disable;
    }

    // A back-key press that nothing on the stack took: nothing to do.
    protected virtual void OnAndroidBackButtonPressedAndNobodyCares() { }
}
