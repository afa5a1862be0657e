using Client.Gui;

// The bottom bar's upgrades tab opens this screen.
public sealed partial class UpgradesScreen : GuiController;
