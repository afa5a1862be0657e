using Wavebreak.Engine.Objects;

namespace Client.Gui;

/// <summary>The modal backdrop behind the dialogs; its template binds its click to <see cref="OnClicked"/>.</summary>
public sealed class Modal : Behaviour
{
    private SGui? _sGui;
    private GuiControllerBase? _dialogController;

    public void Init(SGui sGui, GuiControllerBase? dialogController)
    {
        _sGui = sGui;
        _dialogController = dialogController;
    }

    /// <summary>Closes the dialog in front, unless it is modal; with no dialog in front, nothing.</summary>
    public void OnClicked()
    {
        switch (_dialogController)
        {
            case GuiController gui:
                if (!gui.IsModal) gui.Close();
                break;
            case { } other:
                _sGui?.Close(other, true);
                break;
        }
    }
}
