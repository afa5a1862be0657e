/*
 * Fills in the partial screen hooks; each one needs _gui already set.
 */
using Client.Gui;

namespace Client.Base.AppServices;

public sealed partial class SGame
{
    partial void ShowBattleHud() => _gui!.Show<MainScreen>(DisplayMode.Screen);

    partial void ShowGameEnd() => _gui!.Show<GameEndScreen>(DisplayMode.Screen);
}
