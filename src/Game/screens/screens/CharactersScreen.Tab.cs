using Client.Gui;

// The bottom bar's heroes tab opens this screen.
public sealed partial class CharactersScreen : GuiController;
