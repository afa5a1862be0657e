namespace Wavebreak.Game.Tests.Gui;

/// <summary>Keeps its own canvas order (7) in the dialog modes.</summary>
public sealed class PinnedWindow : TestController;
