/*
 * Adds nothing to TestController; its type name picks the pool template.
 */
namespace Wavebreak.Game.Tests.Gui;

public sealed class BottomBar : TestController;
