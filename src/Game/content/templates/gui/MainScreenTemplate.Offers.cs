/*
 * Builds the window that offers three blessings between waves, with a reroll, a skip and a close
 * button. Offers makes the dim and the panel, calls Offer once for each card, and passes the
 * finished cards as an array to the WaveItemSelectionElement. Each card is an ItemElement that
 * holds its own button, pictures and texts, so the window refers to a card only through that
 * element.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

internal static partial class MainScreenTemplate
{
    private const float OfferWidth = 320f;
    private const float OfferHeight = 600f;

    private static WaveItemSelectionElement Offers(Transform parent)
    {
        var root = GuiKit.Fill(parent, nameof(WaveItemSelectionElement));
        // The dim covers the whole parent and takes the pointer, so taps beside the window do not
        // reach the controls under it.
        GuiKit.Picture(GuiKit.Fill(root, "Dim"), "ui/dim", takesPointer: true);
        var window = HudKit.Centred(root, "BuffSelectionWindow", 0f, 60f, 1040f, 1060f);
        GuiKit.Picture(GuiKit.Fill(window, "Back"), "ui/panel");
        var title = HudKit.Label(window, "Title", "WAVE 1 CLEARED", 100f, 940f, 840f, 90f, 56f);
        var close = HudKit.Button(window, "Close", "hud/close", 930f, 950f, 96f, 96f);
        HudKit.Label(window, "Hint", "Choose a blessing for your party", 60f, 870f, 920f, 60f, 36f, color: Palette.Muted, bold: false);
        var items = new ItemElement[3];
        // The cards begin at 20, 360 and 700, and the last ends at 1020, which leaves 20 at each
        // side of the 1040 wide window. A fourth card would need narrower ones.
        for (var i = 0; i < items.Length; i++) items[i] = Offer(window, i, 20f + i * (OfferWidth + 20f), 230f);
        // This reads the Button of a finished card, so it has to come after the loop that builds
        // them.
        GuiKit.Target(items[0].Button, "BuffCard");
        var reroll = HudKit.Button(window, "Reroll", "ui/button-primary", 110f, 50f, 400f, 140f);
        HudKit.Image(reroll.transform, "Icon", "hud/reroll", 20f, 30f, 80f, 80f);
        HudKit.Label(reroll.transform, "Label", "REROLL", 96f, 54f, 290f, 70f, 44f);
        HudKit.Image(reroll.transform, "Points", "icons/star", 170f, 14f, 50f, 50f);
        HudKit.Label(reroll.transform, "Cost", "25", 222f, 14f, 90f, 50f, 36f, TextAnchor.MiddleLeft);
        var skip = HudKit.Button(window, "Skip", "ui/button-secondary", 540f, 50f, 390f, 140f, "SKIP");

        return root.gameObject.AddComponent<WaveItemSelectionElement>()
            .Set("_buffSelectionWindow", window)
            .Set("_items", items)
            .Set("_waveTitle", title)
            .Set("_skipButton", skip)
            .Set("_rerollButton", reroll)
            .Set("_closeButton", close);
    }

    /// <summary>
    /// Builds one card, with the button on the card itself and the plate taking the pointer for it.
    /// The BUY text is therefore only a label, and a tap anywhere on the plate counts. Name,
    /// description and both icon pictures start empty and are reached through the ItemElement.
    /// </summary>
    private static ItemElement Offer(Transform parent, int index, float x, float y)
    {
        var card = GuiKit.Box(parent, "Item" + index, x, y, OfferWidth, OfferHeight);
        var plate = GuiKit.Picture(GuiKit.Fill(card, "BackPlate"), "hud/plate", takesPointer: true);
        var button = card.gameObject.AddComponent<Client.Base.Gui.AdvancedButton>();
        var buttonFX = GuiKit.Effect(plate);
        HudKit.Image(card, "Inner", "ui/panel-inner", 10f, 10f, OfferWidth - 20f, OfferHeight - 20f);
        var grade = HudKit.Image(card, "GradeBackground", "hud/plate", 60f, OfferHeight - 76f, 200f, 54f);
        var gradeText = GuiKit.Words(GuiKit.Fill(grade.transform, "Grade"), "Common", 28f);
        var iconBack = HudKit.Image(card, "IconBackground", null, 70f, 300f, 180f, 180f);
        var icon = HudKit.Image(card, "Icon", null, 95f, 325f, 130f, 130f);
        var iconFX = GuiKit.Effect(icon);
        var name = HudKit.Label(card, "Title", string.Empty, 14f, 236f, OfferWidth - 28f, 56f, 36f);
        var description = HudKit.Label(card, "Description", string.Empty, 20f, 120f, OfferWidth - 40f, 112f, 28f, color: Palette.Muted, bold: false);
        description.horizontalOverflow = HorizontalWrapMode.Wrap;
        HudKit.Image(card, "Points", "icons/star", 90f, 62f, 56f, 56f);
        var cost = HudKit.Label(card, "Cost", "0", 150f, 62f, 120f, 56f, 44f, TextAnchor.MiddleLeft);
        var buy = HudKit.Label(card, "Buy", "BUY", 20f, 18f, OfferWidth - 40f, 44f, 28f);
        // The badge overhangs the card's upper right corner, by 6 to the right (196 + 130 = 326
        // against 320) and 10 above. Clipping the card would cut it off. It starts hidden.
        var free = HudKit.Image(card, "Free", "ui/badge", OfferWidth - 124f, OfferHeight - 56f, 130f, 66f);
        GuiKit.Words(GuiKit.Fill(free.transform, "Label"), "FREE", 28f);
        free.gameObject.SetActive(false);

        return card.gameObject.AddComponent<ItemElement>()
            .Set("_button", button)
            .Set("_buttonFX", buttonFX)
            .Set("_buttonIconFX", iconFX)
            .Set("_icon", icon)
            .Set("_iconBackground", iconBack)
            .Set("_backPlate", plate)
            .Set("_gradeBackground", grade)
            .Set("_title", name)
            .Set("_description", description)
            .Set("_cost", cost)
            .Set("_grade", gradeText)
            .Set("_buy", buy)
            // The card's grey look barely shows on its thin rim; a red price says "not enough" at a glance.
            .Set("_offTextColor", Palette.Danger)
            .Set("_freeRect", (RectTransform)free.transform);
    }
}
