/*
 * Separates the top bar from other controllers by type, adding no behaviour.
 */
namespace Wavebreak.Game.Tests.Gui;

public sealed class TopBar : TestController;
