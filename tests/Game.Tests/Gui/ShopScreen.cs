/*
 * Lets the shop screen be asked for by type; all behaviour is inherited.
 */
namespace Wavebreak.Game.Tests.Gui;

public sealed class ShopScreen : TestController;
