/*
 * Builds the battle results screen and hands its pieces to GameEndScreen by name. Victory and
 * defeat have a full-size group each, with rays, title and buttons of their own, while the rewards
 * and statistics belong to the root and serve both outcomes. The private helpers Title, Button and
 * Reward keep the repeated pieces alike. From top to bottom the title, rewards, statistics and
 * buttons take separate bands around the screen's centre.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The results: a spinning burst behind the title, the rewards, the statistics and the ways on.</summary>
internal static class GameEndScreenTemplate
{
    /// <summary>
    /// Used both to place the defeat buttons and as the default offset given to the screen, so the
    /// two stay equal. At 220 either side, buttons 400 wide leave a gap of 40 in the middle.
    /// </summary>
    private const float ResumeOffset = 220f;

    public static Template Create() => new(nameof(GameEndScreen), () =>
    {
        var screen = GuiKit.Root<GameEndScreen>(nameof(GameEndScreen), out var root);
        // Covers the whole screen and takes the pointer, so presses beside the buttons stop here.
        GuiKit.Picture(GuiKit.Fill(root, "Dim"), "ui/dim", takesPointer: true);

        var victory = GuiKit.Fill(root, "VictorySetup");
        // Made before the title and centred on the same point, so the burst shows around the plate
        // from behind.
        var victoryRays = GuiKit.Picture(HudKit.Centred(victory, "Rays", 0f, 560f, 900f, 900f), "hud/rays");
        var victoryTitle = Title(victory, "VictoryStatic", "VICTORY", "ui/button-primary");
        var resumeVictory = Button(victory, "ResumeVictory", "ui/button-primary", 0f, "CONTINUE");

        var defeat = GuiKit.Fill(root, "DefeatSetup");
        var defeatRays = GuiKit.Picture(HudKit.Centred(defeat, "Rays", 0f, 560f, 900f, 900f), "hud/rays");
        defeatRays.color = Palette.Danger.WithAlpha(0.8f);
        var defeatTitle = Title(defeat, "DefeatStatic", "DEFEAT", "ui/button-danger");
        var resumeDefeat = Button(defeat, "ResumeDefeat", "ui/button-secondary", ResumeOffset, "UPGRADES");
        var retry = Button(defeat, "RetryDefeat", "ui/button-primary", -ResumeOffset, "RETRY");

        // Rows of 280 start at 0, 300 and 600, which leaves 20 between neighbours and 20 free at
        // the right end.
        var rewards = HudKit.Centred(root, "Rewards", 0f, 120f, 900f, 170f);
        var (gems, gemsAmount) = Reward(rewards, "GemsReward", "icons/gem", 0f);
        var (coins, coinsAmount) = Reward(rewards, "CoinsReward", "icons/coin", 300f);
        var (exp, expAmount) = Reward(rewards, "ExpReward", "icons/star", 600f);

        var stats = HudKit.Centred(root, "BattleStatsWindow", 0f, -250f, 1040f, 540f);
        GuiKit.Picture(GuiKit.Fill(stats, "Back"), "ui/panel");
        // The 60 taken off is two outer margins of 20 and two gaps of 10. A column is about 326.7
        // wide, so they start at 20, 356.7 and 693.3, and the last ends at 1020 of 1040.
        const float column = (1040f - 60f) / 3f;
        var damage = StatRowKit.Column(stats, "Damage", "DAMAGE", "icons/sword", "ui/bar-health", 20f, 20f, column, 500f);
        var soak = StatRowKit.Column(stats, "Soak", "TAKEN", "icons/shield", "ui/bar-experience", 30f + column, 20f, column, 500f);
        var heal = StatRowKit.Column(stats, "Heal", "HEALING", "icons/cross", "ui/bar-heal", 40f + 2f * column, 20f, column, 500f);

        // The names must match the fields of GameEndScreen. The lookup of the defeat button's text
        // further down finds the caption that Button put under it, so that label has to stay a
        // child of the button.
        screen.Set("_defaultResumeDefeatButtonOffset", ResumeOffset)
            .Set("_victorySetup", victory)
            .Set("_defeatSetup", defeat)
            .Set("_resumeVictoryButton", resumeVictory)
            .Set("_resumeDefeatButton", resumeDefeat)
            .Set("_retryDefeatButton", retry)
            .Set("_gemsRewardAmount", gemsAmount)
            .Set("_coinsRewardAmount", coinsAmount)
            .Set("_expRewardAmount", expAmount)
            .Set("_resumeDefeatButtonText", resumeDefeat.GetComponentInChildren<Text>())
            .Set("_gemsReward", gems)
            .Set("_coinsReward", coins)
            .Set("_expReward", exp)
            .Set("_victoryRays", victoryRays)
            .Set("_defeatRays", defeatRays)
            .Set("_victoryStatic", victoryTitle)
            .Set("_defeatStatic", defeatTitle)
            .Set("_battleStatsWindow", stats)
            .Set("_damageStatInfos", damage)
            .Set("_soakStatInfos", soak)
            .Set("_healingStatInfos", heal);
        return root.gameObject;
    });

    /// <summary>
    /// Returns the rect that holds both plate and words, so moving or scaling it carries the whole
    /// title.
    /// </summary>
    private static RectTransform Title(Transform parent, string name, string text, string plate)
    {
        var title = HudKit.Centred(parent, name, 0f, 560f, 700f, 200f);
        GuiKit.Picture(GuiKit.Fill(title, "Plate"), plate);
        GuiKit.Words(GuiKit.Fill(title, "Label"), text, 72f);
        return title;
    }

    /// <summary>
    /// The height is fixed at -680, so callers choose just the side. The buttons span y -750 to
    /// -610, below the statistics window that ends at -520.
    /// </summary>
    private static Client.Base.Gui.AdvancedButton Button(Transform parent, string name, string sprite, float x, string caption)
    {
        var rect = HudKit.Centred(parent, name, x, -680f, 400f, 140f);
        GuiKit.Picture(rect, sprite, takesPointer: true);
        GuiKit.Words(GuiKit.Fill(rect, "Label"), caption, 44f);
        return rect.gameObject.AddComponent<Client.Base.Gui.AdvancedButton>();
    }

    /// <summary>
    /// Returns the row and its number separately, so the screen can handle the whole box and the
    /// text on their own. The icon is centred, with (280 - 100) / 2 giving 90.
    /// </summary>
    private static (RectTransform Row, Text Amount) Reward(Transform parent, string name, string icon, float x)
    {
        var row = GuiKit.Box(parent, name, x, 0f, 280f, 170f);
        HudKit.Image(row, "Back", "ui/panel-inner", 0f, 0f, 280f, 170f);
        HudKit.Image(row, "Icon", icon, 90f, 70f, 100f, 100f);
        var amount = HudKit.Label(row, "Amount", "0", 10f, 10f, 260f, 64f, 44f);
        return (row, amount);
    }
}
