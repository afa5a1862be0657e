namespace Wavebreak.Game.Tests.Gui;

/// <summary>The GUI pool has no template of this name.</summary>
public sealed class MissingScreen : TestController;
