/*
 * Assembles the whole battle screen and wires it to its MainScreen component. Create wraps the
 * work in a function held by the template; that function builds the layers in turn through Status,
 * Bottom, TeamSelection and Offers, then sets the references by field name. The layers are
 * siblings under one root, and a later sibling is drawn over an earlier one, so the order of the
 * calls is the order of the layers.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// The battle HUD: floating numbers under everything, the balance bar and wave label on top, the hero cards
/// and controls along the bottom, the party picker with the begin button, and the offer window over all.
/// </summary>
internal static partial class MainScreenTemplate
{
    public static Template Create(Template healthImpactInfo, Template characterSelection) => new(nameof(MainScreen), () =>
    {
        var screen = GuiKit.Root<MainScreen>(nameof(MainScreen), out var root);
        var numbers = GuiKit.Fill(root, "HealthImpactInfos");
        var top = GuiKit.Fill(root, "TopPanel");
        var status = Status(top);
        var wave = HudKit.Image(top, "Wave", "ui/chip", 420f, 1816f, 240f, 84f);
        var stage = GuiKit.Words(GuiKit.Fill(wave.transform, "Label"), "1/5", 44f);
        var bottom = Bottom(root);
        // The party picker and the begin button share this parent, so hiding it removes both at
        // once.
        var begin = GuiKit.Fill(root, "BeginGroup");
        var selection = TeamSelection(begin, characterSelection);
        // Built after the picker because it overlaps the sheet: the button starts at 560, while
        // the sheet reaches up to 626.
        var beginButton = HudKit.Button(begin, "BeginBattle", "ui/button-primary", 720f, 560f, 330f, 130f, "BEGIN", 56f);
        GuiKit.Target(beginButton, "HudBegin");
        var beginFX = GuiKit.Effect(beginButton);
        // It has the same place and size as the begin button but hangs from the root, so it can be
        // shown while the begin group is hidden.
        var continuePanel = GuiKit.Box(root, "ContinuePanel", 720f, 560f, 330f, 130f);
        var continueButton = HudKit.Button(continuePanel, "ContinueBattle", "ui/button-primary", 0f, 0f, 330f, 130f, "CONTINUE");
        continuePanel.gameObject.SetActive(false);
        var offers = Offers(root);

        screen.Set("_healthImpactInfoPrefab", healthImpactInfo)
            .Set("_healthImpactInfosParent", numbers)
            .Set("_beginButtonParent", begin)
            .Set("_beginBattleButton", beginButton)
            .Set("_beginBattleFX", beginFX)
            .Set("_continuePanel", continuePanel)
            .Set("_continueBattleButton", continueButton)
            .Set("_selectionPanel", selection)
            .Set("_topPanelParent", top)
            .Set("_battleStatus", status)
            .Set("_battleBotPanel", bottom)
            .Set("_waveItemSelection", offers)
            .Set("_stage", stage);
        return root.gameObject;
    });

    /// <summary>
    /// Builds the balance bar. The enemy picture fills the whole track and the player's bar lies
    /// over it, so only the player's share needs setting: at 0.5 the left half shows heroes and the
    /// rest enemies.
    /// </summary>
    private static BattleStatusElement Status(Transform top)
    {
        var box = GuiKit.Box(top, "BattleStatus", 140f, 1690f, 800f, 110f);
        var track = HudKit.Image(box, "Track", "hud/balance-track", 60f, 20f, 680f, 70f);
        GuiKit.Picture(GuiKit.Fill(track.transform, "EnemyTeam"), "hud/balance-enemies");
        var player = HudKit.FillBar(track.transform, "PlayerTeam", "hud/balance-heroes");
        player.fillAmount = 0.5f;
        // The glint starts at the same fill as the bar under it; keep the two starting values
        // equal.
        var shine = HudKit.FillBar(track.transform, "PlayerTeamShine", "hud/glow");
        shine.color = Palette.Shine;
        shine.fillAmount = 0.5f;
        var marker = new GameObject("TeamMidPos").AddComponent<RectTransform>();
        marker.SetParent(player.transform, false);
        // The marker is anchored to the left end of the player's bar, so its x offset is a
        // distance along the bar: 340 is the middle of the 680 wide track. The burst is its child
        // and moves with it.
        marker.anchorMin = marker.anchorMax = new System.Numerics.Vector2(0f, 0.5f);
        marker.sizeDelta = new System.Numerics.Vector2(32f, 96f);
        GuiKit.Picture(marker, "hud/marker");
        var burst = Burst(marker);
        // The emblems reach 30 beyond each end of the 800 wide box and cover the ends of the
        // track, which runs from 60 to 740.
        var playerEmblem = HudKit.Image(box, "PlayerTeam", "hud/emblem-heroes", -30f, -5f, 120f, 120f);
        var enemyEmblem = HudKit.Image(box, "EnemyTeam", "hud/emblem-enemies", 710f, -5f, 120f, 120f);
        // The parent is handed over along with the points, so the place they started from stays
        // known after they move.
        var pointsParent = GuiKit.Box(box, "BattlePointsParent", 290f, -64f, 220f, 68f);
        // A fixed box rather than a stretched one: it keeps its size when it moves into the offer window.
        var points = HudKit.Centred(pointsParent, "BattlePoints", 0f, 0f, 220f, 68f);
        GuiKit.Picture(points, "ui/chip");
        HudKit.Image(points, "Icon", "icons/star", -10f, -6f, 80f, 80f);
        var pointsText = HudKit.Label(points, "Value", "0", 70f, 0f, 140f, 68f, 40f, TextAnchor.MiddleLeft);
        return box.gameObject.AddComponent<BattleStatusElement>()
            .Set("_playerTeamHealthBar", player)
            .Set("_playerTeamHealthBar1", shine)
            .Set("_battlePointsParent", pointsParent)
            .Set("_battlePoints", points)
            .Set("_battlePointsText", pointsText)
            .Set("_teamMidPos", marker)
            .Set("_hitFX", burst)
            .Set("_playerTeamImage", playerEmblem)
            .Set("_enemyTeamImage", enemyEmblem);
    }

    /// <summary>
    /// Stacks six sparks on one spot with an alpha of 0, so nothing is seen until they are given
    /// colour. Their spread is not set here; the UIBurstEffect receives them as an array.
    /// </summary>
    private static UIBurstEffect Burst(Transform parent)
    {
        var root = HudKit.Centred(parent, "HitFX", 0f, 0f, 10f, 10f);
        var sparks = new Image[6];
        for (var i = 0; i < sparks.Length; i++)
        {
            sparks[i] = GuiKit.Picture(HudKit.Centred(root, "Spark" + i, 0f, 0f, 36f, 36f), "hud/spark");
            sparks[i].color = Palette.TrimLight.WithAlpha(0f);
        }
        return root.gameObject.AddComponent<UIBurstEffect>().Set("_sparks", sparks);
    }
}
