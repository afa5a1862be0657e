/*
 * Tells the reward window apart by type alone; TestController does the work.
 */
namespace Wavebreak.Game.Tests.Gui;

public sealed class RewardWindow : TestController;
