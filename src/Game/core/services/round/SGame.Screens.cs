using Client.Gui;

namespace Client.Base.AppServices;

public sealed partial class SGame
{
    /// <summary>The battle HUD in place of the menu bars.</summary>
    private void ShowBattleScreens()
    {
        ShowBattleHud();
        _gui!.Close<BotPanel>();
        _gui.Close<TopPanel>();
    }

    /// <summary>The results screen in place of the top bar.</summary>
    private void ShowResults()
    {
        _gui!.Close<TopPanel>();
        ShowGameEnd();
    }

    partial void ShowBattleHud();

    partial void ShowGameEnd();
}
