/*
 * Builds the party picker: a back button, a sheet with the party's size and power, and a scrolling
 * grid for the hero cards. The grid starts empty, as the card template is only passed on to the
 * TeamSelectionPanel along with the grid's parent.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

internal static partial class MainScreenTemplate
{
    private static TeamSelectionPanel TeamSelection(Transform parent, Template card)
    {
        var root = GuiKit.Fill(parent, nameof(TeamSelectionPanel));
        var group = root.gameObject.AddComponent<CanvasGroup>();
        var back = HudKit.Button(root, "Back", "ui/button-secondary", 30f, 1790f, 130f, 100f);
        // A negative x scale mirrors the arrow, so one picture serves for both directions.
        HudKit.Image(back.transform, "Arrow", "icons/arrow", 25f, 10f, 80f, 80f).transform.localScale = new Vector3(-1f, 1f, 1f);

        HudKit.Image(root, "Sheet", "ui/panel", 16f, 16f, 1048f, 610f);
        HudKit.Label(root, "Title", "PARTY", 50f, 530f, 180f, 70f, 44f, TextAnchor.MiddleLeft);
        var amount = HudKit.Label(root, "TeamAmount", "0/5", 226f, 530f, 150f, 70f, 44f, TextAnchor.MiddleLeft, Palette.TrimLight);
        HudKit.Image(root, "PowerIcon", "icons/sword", 390f, 532f, 66f, 66f);
        var power = HudKit.Label(root, "TeamPower", "0", 460f, 530f, 220f, 70f, 44f, TextAnchor.MiddleLeft);

        var view = GuiKit.Box(root, "ScrollView", 40f, 40f, 1000f, 480f);
        view.gameObject.AddComponent<Image>().color = Palette.PanelInner.WithAlpha(0.6f);
        view.gameObject.AddComponent<RectMask>();
        var content = new GameObject("Content").AddComponent<RectTransform>();
        content.SetParent(view, false);
        // The content is stretched to the view's width and hangs from its top edge, so it grows
        // downwards. The height of 480 is only a start, since the size fitter below replaces it
        // with what the grid needs.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 480f);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(CharacterSelectionTemplate.Width, CharacterSelectionTemplate.Height);
        grid.spacing = new Vector2(10f, 12f);
        grid.padding = new RectOffset { left = 12f, right = 12f, top = 12f, bottom = 12f };
        // Four gaps of 10 and two margins of 12 take 64 of the view's 1000 units, so five cards
        // fit in a row only while each is at most 187.2 wide.
        grid.constraintCount = 5;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        // A point of no size in the middle of the view's top edge. It belongs to the view and not
        // to the content, so it stays still while the cards scroll.
        var topAnchor = new GameObject("TopAnchor").AddComponent<RectTransform>();
        topAnchor.SetParent(view, false);
        topAnchor.anchorMin = topAnchor.anchorMax = new Vector2(0.5f, 1f);
        topAnchor.sizeDelta = Vector2.Zero;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;

        var slot = HudKit.Image(root, "PartySlot", "hud/glow", 460f, 1000f, 160f, 160f);
        // The slot is transparent but active: it marks a place for the tutorial to point at.
        slot.color = Wavebreak.Engine.Rendering.Color.clear;
        GuiKit.Target(slot, STutorial.PartySlotId);

        return root.gameObject.AddComponent<TeamSelectionPanel>()
            .Set("m_CanvasGroup", group)
            .Set("_characterSelectionElement", card)
            .Set("_gridParent", content)
            .Set("_scrollContent", content)
            .Set("_scrollTopAnchor", topAnchor)
            .Set("_rowHeight", CharacterSelectionTemplate.Height + 12f)
            .Set("_scrollView", scroll)
            .Set("_teamPower", power)
            .Set("_teamAmount", amount)
            .Set("_backButton", back)
            .Set("_tutorialPartySlot", (RectTransform)slot.transform);
    }
}
