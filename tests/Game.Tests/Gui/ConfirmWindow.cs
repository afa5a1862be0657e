/*
 * Adds nothing to TestController; tests show it as a dialog.
 */
namespace Wavebreak.Game.Tests.Gui;

public sealed class ConfirmWindow : TestController;
