namespace Client.Gui;

/// <summary>How a controller is placed on the GUI stack; 2 to 5 are the dialog modes.</summary>
public enum DisplayMode
{
    /// <summary>A layer that stays above the screens: bars and panels.</summary>
    Persistent = 0,

    /// <summary>The current full screen; showing one closes the others.</summary>
    Screen = 1,

    DialogAddFront = 2,
    DialogCloseOthers = 3,
    DialogHideScreen = 4,
    Dialog = 5,
}
