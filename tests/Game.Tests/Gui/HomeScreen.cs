/*
 * Gives the HomeScreen template a controller type of its own, with TestController's behaviour.
 */
namespace Wavebreak.Game.Tests.Gui;

public sealed class HomeScreen : TestController;
