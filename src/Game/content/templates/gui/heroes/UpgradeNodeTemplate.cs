/*
 * Builds the object tree for one upgrade node and hands its parts to an UpgradeButton component.
 * Build places the node's pieces around the root's centre, nests the title, price, captions and
 * buy button under the window, and finishes by filling the component's fields by name.
 * UpgradesScreenTemplate passes the shared Template to its screen as the button prefab and sizes
 * its scroll view from NodeSize, so a change of size here also changes the scale of the whole
 * tree.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.HeroKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// One node of the upgrade chain, in the tree's own units (a node is 564.646 tall): connectors above and below,
/// the round frame with the upgrade's icon, and the buy window beside it.
/// </summary>
internal static class UpgradeNodeTemplate
{
    /// <summary>
    /// UpgradesScreenTemplate makes its view four of these tall, 4 * 564.646 = 2258.584 units, and
    /// derives its scale from that.
    /// </summary>
    public const float NodeSize = 564.646f;
    public const float ConnectorHeight = 244.405f;

    public static readonly Template Template = new(nameof(UpgradeButton), Build);

    private static GameObject Build()
    {
        var root = Place(null, nameof(UpgradeButton), Vector2.Zero, new Vector2(NodeSize, NodeSize));
        // Centre distance of two touching boxes, less 20 units so the connector reaches into the
        // node's square: (564.646 + 244.405) / 2 - 20 = 384.53, which puts its near end at about
        // 262.3 while the square ends at 282.3.
        var lower = Image(root, "LowerConnector", "heroes/connector", new Vector2(0f, -(NodeSize + ConnectorHeight) / 2f + 20f), new Vector2(70f, ConnectorHeight));
        var upper = Image(root, "UpperConnector", "heroes/connector", new Vector2(0f, (NodeSize + ConnectorHeight) / 2f - 20f), new Vector2(70f, ConnectorHeight));
        var frame = Image(root, "Frame", "heroes/node", Vector2.Zero, new Vector2(440f, 440f), takesPointer: true);
        var button = frame.gameObject.AddComponent<Client.Base.Gui.AdvancedButton>();
        // The node as a whole is the button, so the tutorial's hole is its round frame.
        var back = Image(root, "Back", "ui/panel-inner", new Vector2(0f, 0f), new Vector2(250f, 250f));
        // Created with no art name, unlike its neighbours; the image itself goes to UpgradeButton
        // as _icon.
        var icon = Image(root, "Icon", null, new Vector2(0f, 20f), new Vector2(200f, 200f));
        var amountChip = Image(root, "AmountChip", "ui/chip", new Vector2(0f, -190f), new Vector2(220f, 96f));
        var amount = Label(amountChip.transform, "Amount", "+0", Vector2.Zero, new Vector2(220f, 90f), 64f, Palette.TrimLight);
        var particles = CharacterScreenTemplate.Sparks(root);

        // At x = 600 and 640 wide, the window starts at 280, which leaves 60 units between it and
        // the 440-wide frame's edge at 220.
        var window = Image(root, "BuyWindow", "ui/panel", new Vector2(600f, 190f), new Vector2(640f, 620f), takesPointer: true);
        var titlePlate = Image(window.transform, "TitlePlate", "rarity/rare/name-plate", new Vector2(0f, 230f), new Vector2(560f, 110f));
        var title = Label(titlePlate.transform, "Title", "", new Vector2(0f, 4f), new Vector2(540f, 100f), 64f);
        var description = Label(window.transform, "Description", "", new Vector2(0f, 100f), new Vector2(580f, 100f), 60f);
        // Shares the window's lower half with the cost chip, the buy button and the bought check;
        // their boxes overlap, so showing them together would draw one over another.
        var locked = Label(window.transform, "Locked", "", new Vector2(0f, -90f), new Vector2(580f, 200f), 56f, Palette.Muted);
        locked.horizontalOverflow = HorizontalWrapMode.Wrap;
        var costChip = Image(window.transform, "CostChip", "ui/chip", new Vector2(0f, -40f), new Vector2(320f, 96f));
        Image(costChip.transform, "Coin", "icons/coin", new Vector2(-110f, 2f), new Vector2(72f, 72f));
        var cost = Label(costChip.transform, "Cost", "0", new Vector2(40f, 2f), new Vector2(220f, 90f), 64f);
        var buy = Button(window.transform, "Buy", "ui/button-primary", new Vector2(0f, -200f), new Vector2(400f, 130f));
        var buyText = Label(buy.transform, "Caption", "BUY", new Vector2(0f, 4f), new Vector2(380f, 120f), 72f);
        Target(buy, "UpgradeBuy");
        var bought = Image(window.transform, "Bought", "heroes/check", new Vector2(0f, -180f), new Vector2(170f, 170f));
        Target(frame, "UpgradeNode");

        // The names are plain strings that the compiler does not check, so renaming a field of
        // UpgradeButton means changing it here too. The node carries two separate buttons: _button
        // on the round frame and _buyButton inside the window. _costWindow receives the price
        // label, not the chip around it.
        root.gameObject.AddComponent<UpgradeButton>()
            .Set("_lvlUpParticles", particles)
            .Set("_lockCostColor", Palette.Danger)
            .Set("_button", button)
            .Set("_frame", frame)
            .Set("_back", back)
            .Set("_icon", icon)
            .Set("_upperConnector", upper)
            .Set("_lowerConnector", lower)
            .Set("_frameFX", Effect(frame))
            .Set("_backFX", Effect(back))
            .Set("_upperConnectorFX", Effect(upper))
            .Set("_lowerConnectorFX", Effect(lower))
            .Set("_windowBackFX", Effect(window))
            .Set("_windowTitleFX", Effect(titlePlate))
            .Set("_upgradeAmount", amount)
            .Set("_buyButtonText", buyText)
            .Set("_buyWindowRect", window.rectTransform)
            .Set("_buyButton", buy)
            .Set("_buyButtonFX", Effect(buy.GetComponent<Image>()!))
            .Set("_costWindow", cost)
            .Set("_title", title)
            .Set("_description", description)
            .Set("_lockedDescription", locked)
            .Set("_unlockedImage", bought);
        return root.gameObject;
    }
}
