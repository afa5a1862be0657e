namespace Client.Gui;

public partial class SGui
{
    /// <summary>One entry of the stack: a controller and the mode it was shown in.</summary>
    public sealed class DisplayVO(GuiControllerBase controller, DisplayMode displayMode)
    {
        public GuiControllerBase Controller { get; } = controller;

        public DisplayMode DisplayMode { get; } = displayMode;
    }
}
