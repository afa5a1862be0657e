using Client.Gui;

namespace Client.Base.AppServices;

public sealed partial class SGame
{
    partial void ShowBattleScreens()
    {
        _gui!.Show<MainScreen>(DisplayMode.Screen);
        _gui.Close<BotPanel>();
        _gui.Close<TopPanel>();
    }

    partial void ShowResults()
    {
        _gui!.Close<TopPanel>();
        _gui.Show<GameEndScreen>(DisplayMode.Screen);
    }
}
