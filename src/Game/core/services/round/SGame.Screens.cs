namespace Client.Base.AppServices;

public sealed partial class SGame
{
    /// <summary>The battle HUD in place of the menu bars.</summary>
    partial void ShowBattleScreens();

    /// <summary>The results screen in place of the top bar.</summary>
    partial void ShowResults();
}
