/*
 * Builds the lower part of the battle screen: a line of hero cards, a row of three buttons above
 * it and a statistics window above those. Bottom lays the parts out at fixed positions, takes the
 * cards from Card and the window from StatsWindow, and hands the references to a
 * BattleBotPanelElement. The links are made through field names in strings, so the compiler does
 * not notice when an element's field is renamed and the string here is not.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

internal static partial class MainScreenTemplate
{
    /// <summary>
    /// Five cards start at 24 and step by 208, so the last one ends at 856 + 200 = 1056, inside the
    /// back plate that ends at 1072; a sixth would run past it. StatRowKit.Rows is a separate five,
    /// so changing one does not change the other.
    /// </summary>
    private const int Cards = 5;
    private const float CardWidth = 200f;
    private const float CardHeight = 300f;

    /// <summary>
    /// The mask has to exist before StatsWindow runs, because the window is built as its child. Set
    /// hands back the component it was called on, so the chain at the end is also the return value.
    /// </summary>
    private static BattleBotPanelElement Bottom(Transform root)
    {
        var panel = GuiKit.Fill(root, "BattleBotPanel");
        HudKit.Image(panel, "Back", "ui/panel", 8f, 8f, 1064f, 336f);
        var cards = new BattleCharacterInfoElement[Cards];
        for (var i = 0; i < Cards; i++) cards[i] = Card(panel, i, 24f + i * (CardWidth + 8f), 24f);

        // The three buttons stand between y 364 and 464, clear of the back plate, which ends at
        // 344, and of the statistics container, which begins at 480.
        var statsSwitch = HudKit.Button(panel, "StatsSwitch", "ui/panel-inner", 20f, 364f, 230f, 100f);
        HudKit.Image(statsSwitch.transform, "Icon", "hud/stats", 10f, 10f, 80f, 80f);
        var statsImage = HudKit.Image(statsSwitch.transform, "Toggle", "hud/toggle-off", 100f, 18f, 120f, 64f);

        var auto = HudKit.Button(panel, "AutoUltToggle", "ui/panel-inner", 600f, 364f, 270f, 100f);
        HudKit.Image(auto.transform, "Icon", "icons/auto-cast", 8f, 10f, 80f, 80f);
        var autoText = HudKit.Label(auto.transform, "Label", "AUTO", 86f, 60f, 176f, 36f, 28f);
        var autoImage = HudKit.Image(auto.transform, "Toggle", "hud/toggle-off", 116f, 6f, 120f, 56f);

        var speed = HudKit.Button(panel, "GameSpeed", "ui/button-secondary", 890f, 364f, 170f, 100f);
        var speedText = GuiKit.Words(GuiKit.Fill(speed.transform, "Label"), "x1", 44f);

        // Both containers share a lower left corner and a width, but only this one clips. It is
        // 300 tall and the other 640, the full height of the window, so the window fits the second
        // container exactly and is cut in the first.
        var mask = GuiKit.Box(panel, "MaskContainer", 20f, 480f, 1040f, 300f);
        mask.gameObject.AddComponent<RectMask>();
        var full = GuiKit.Box(panel, "StatsMainContainer", 20f, 480f, 1040f, 640f);
        var (window, damage, soak, heal, viewSwitch, on, off) = StatsWindow(mask);

        return panel.gameObject.AddComponent<BattleBotPanelElement>()
            .Set("_autoUltToggleButton", auto)
            .Set("_gameSpeedButton", speed)
            .Set("_gameSpeedText", speedText)
            .Set("_autoUltToggleText", autoText)
            .Set("_autoUltToggleImage", autoImage)
            .Set("_autoUltToggleOn", new Sprite("hud/toggle-on"))
            .Set("_autoUltToggleOff", new Sprite("hud/toggle-off"))
            .Set("_statsSwitch", statsSwitch)
            .Set("_statsSwitchImage", statsImage)
            .Set("_statsWindow", window)
            .Set("_maskContainer", mask)
            .Set("_statsMainContainer", full)
            .Set("_statsViewSwitch", viewSwitch)
            .Set("_stateViewOnState", on)
            .Set("_stateViewOffState", off)
            .Set("_damageStatInfos", damage)
            .Set("_soakStatInfos", soak)
            .Set("_healStatInfos", heal)
            .Set("_characterInfosElements", cards);
    }

    /// <summary>A window that hangs from its container's top-left corner, so the compact container shows its top rows.</summary>
    private static (RectTransform, CharacterStatInfoElement[], CharacterStatInfoElement[], CharacterStatInfoElement[], Client.Base.Gui.AdvancedButton, RectTransform, RectTransform)
        StatsWindow(Transform parent)
    {
        // The height must stay equal to that of StatsMainContainer in Bottom, and the width to
        // that of both containers.
        const float w = 1040f, h = 640f;
        var window = new GameObject("StatsWindow").AddComponent<RectTransform>();
        window.SetParent(parent, false);
        // Anchors and pivot lie on one point, so the size stays 1040 by 640 whatever the size of
        // the parent.
        window.anchorMin = window.anchorMax = window.pivot = new Vector2(0f, 1f);
        window.sizeDelta = new Vector2(w, h);
        GuiKit.Picture(GuiKit.Fill(window, "Back"), "ui/panel");
        // Each column is (1040 - 60) / 3, about 326.7 wide: 20 is left at either side and 10 in
        // each of the two gaps. The third starts at about 693.3 and ends at 1020.
        var column = (w - 60f) / 3f;
        var damage = StatRowKit.Column(window, "Damage", "DAMAGE", "icons/sword", "ui/bar-health", 20f, 20f, column, h - 40f);
        var soak = StatRowKit.Column(window, "Soak", "TAKEN", "icons/shield", "ui/bar-experience", 30f + column, 20f, column, h - 40f);
        var heal = StatRowKit.Column(window, "Heal", "HEALING", "icons/cross", "ui/bar-heal", 40f + 2f * column, 20f, column, h - 40f);
        // Placed near the top edge, from 548 to 624, so that it stays within the top 300 units
        // that the compact container shows.
        var viewSwitch = HudKit.Button(window, "StatsViewSwitch", "ui/button-secondary", w - 96f, h - 92f, 80f, 76f);
        // The minus and the plus fill the same rectangle and are handed over separately, so that
        // each can be shown without the other.
        var on = HudKit.Label(viewSwitch.transform, "On", "-", 0f, 0f, 80f, 76f, 56f).rectTransform;
        var off = HudKit.Label(viewSwitch.transform, "Off", "+", 0f, 0f, 80f, 76f, 56f).rectTransform;
        return (window, damage, soak, heal, viewSwitch, on, off);
    }

    private static BattleCharacterInfoElement Card(Transform parent, int index, float x, float y)
    {
        var card = GuiKit.Box(parent, "Hero" + index, x, y, CardWidth, CardHeight);
        var background = GuiKit.Picture(GuiKit.Fill(card, "Background"), "rarity/common/card");
        // The squares around the portrait share one centre: the glow is 184 wide, this frame 168,
        // the portrait 148 and the death mark 128. Move or resize them together. The frame takes
        // the pointer because the ultimate button sits on it.
        var portraitBack = HudKit.Image(card, "BackgroundPortrait", "rarity/common/hud", 16f, 112f, 168f, 168f, takesPointer: true);
        var ultimate = portraitBack.gameObject.AddComponent<Client.Base.Gui.AdvancedButton>();
        // One card answers the first battle's lesson; the tutorial keeps the last target of an id.
        if (index == 0) GuiKit.Target(ultimate, "HudUltimate");
        var portrait = HudKit.Image(card, "Portrait", null, 26f, 122f, 148f, 148f);
        portrait.preserveAspect = true;
        var portraitFX = GuiKit.Effect(portrait);
        var charged = HudKit.Image(card, "UltCharged", "hud/glow", 8f, 104f, 184f, 184f);
        // The glow is switched off through its image, the death mark through its whole object.
        // Whatever shows them has to use the same switch.
        charged.enabled = false;
        var death = HudKit.Image(card, "Death", "hud/death", 36f, 132f, 128f, 128f);
        death.gameObject.SetActive(false);
        var name = HudKit.Label(card, "Name", string.Empty, 6f, 66f, 188f, 44f, 28f);

        var healthTrack = HudKit.Image(card, "HealthMaxBar", "ui/bar-track-health", 12f, 38f, 176f, 26f);
        var healthBar = GuiKit.Picture(GuiKit.Fill(healthTrack.transform, "HealthBar"), "ui/bar-health");
        // This glint, not the bar beneath it, goes into the field called _healBar; the bar itself
        // is passed as _healthBarRect together with its track. The ultimate bar is wired in the
        // same way.
        var healGlint = HudKit.FillBar(healthTrack.transform, "HealGlint", "hud/glow");
        healGlint.color = Palette.Shine;
        var ultimateTrack = HudKit.Image(card, "UltimateMaxBar", "ui/bar-track", 12f, 12f, 176f, 20f);
        var ultimateBar = GuiKit.Picture(GuiKit.Fill(ultimateTrack.transform, "UltimateBar"), "ui/bar-ultimate");
        var ultimateGlint = HudKit.FillBar(ultimateTrack.transform, "UltimateGlint", "hud/glow");
        ultimateGlint.color = Palette.Shine;

        return card.gameObject.AddComponent<BattleCharacterInfoElement>()
            .Set("_portrait", portrait)
            .Set("_backgroundPortrait", portraitBack)
            .Set("_deathIndicator", death)
            .Set("_background", background)
            .Set("_healBar", healGlint)
            .Set("_ultimateBar", ultimateGlint)
            .Set("_portraitFX", portraitFX)
            .Set("_name", name)
            .Set("_healthMaxBar", (RectTransform)healthTrack.transform)
            .Set("_healthBarRect", (RectTransform)healthBar.transform)
            .Set("_ultimateMaxBar", (RectTransform)ultimateTrack.transform)
            .Set("_ultimateBarRect", (RectTransform)ultimateBar.transform)
            .Set("_ultimateButton", ultimate)
            .Set("_ultChargedEffect", charged);
    }
}
