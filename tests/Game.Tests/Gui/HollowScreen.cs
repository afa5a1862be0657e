namespace Wavebreak.Game.Tests.Gui;

/// <summary>Its template's root carries no controller of this class.</summary>
public sealed class HollowScreen : TestController;
