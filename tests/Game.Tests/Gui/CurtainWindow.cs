namespace Wavebreak.Game.Tests.Gui;

/// <summary>Opens and closes by its animator's "open" and "close" clips of 0.5 s.</summary>
public sealed class CurtainWindow : TestController;
