/*
 * Builds the bar along the top of the screen and wires it to a TopPanel. Create places the
 * player's details, two resource counters and the menu button; Resource makes each counter, and
 * Locked greys out a graphic. Positions are offsets from the middle of the parent, so in the 1080
 * wide bar x runs from -540 to 540.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.GuiKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The top bar: the player's badge and level on the left, coins, gems and the menu on the right.</summary>
public static class TopPanelTemplate
{
    private const float Height = 140f;

    public static Template Create() => new(nameof(TopPanel), () =>
    {
        var panel = Root<TopPanel>(nameof(TopPanel), out var root);
        // The offset of half the height puts the bar's upper edge on the top of the screen.
        var bar = Place(root, "Bar", Top, new Vector2(0f, -Height / 2f), new Vector2(1080f, Height));
        Image(bar, "Back", "ui/top-bar", Vector2.Zero, new Vector2(1080f, Height), takesPointer: true);

        var info = Place(bar, "PlayerInfo", new Vector2(-340f, 0f), new Vector2(320f, 120f));
        var icon = Image(info, "Icon", "portraits/knight", new Vector2(-100f, 4f), new Vector2(108f, 108f));
        // The badge sits over the lower right corner of the portrait, so it has to be made after
        // it, and the level text after the badge.
        Image(info, "LevelBadge", "ui/badge", new Vector2(-56f, -34f), new Vector2(56f, 56f)).color = Palette.Experience;
        var level = Label(info, "Level", "1", new Vector2(-56f, -32f), new Vector2(56f, 56f), 28f);
        var name = Label(info, "Name", "Hero", new Vector2(60f, 2f), new Vector2(200f, 60f), 44f);
        name.alignment = TextAnchor.MiddleLeft;
        var playerInfo = info.gameObject.AddComponent<PlayerInfoElement>()
            .Set("_icon", icon)
            .Set("_name", name)
            .Set("_level", level);

        // The counters are 290 apart. A chip is 240 wide and its icon sticks out 42 to the left,
        // which leaves 8 between the coins' chip and the gems' icon.
        var coins = Resource(bar, "Coins", "icons/coin", new Vector2(-20f, 0f));
        var gems = Resource(bar, "Gems", "icons/gem", new Vector2(270f, 0f));
        var menu = Button(bar, "Menu", "ui/button-secondary", new Vector2(468f, 0f), new Vector2(100f, 100f));
        var gear = Image(menu.transform, "Icon", "icons/gear", Vector2.Zero, new Vector2(72f, 72f));
        // No menu and no shop behind these yet: they look locked rather than inviting a tap that does nothing.
        Locked(menu.gameObject);
        // The effect is put on one graphic at a time, so the gear needs its own call besides the
        // button's.
        Locked(gear.gameObject);

        panel.Set("_menuButton", menu)
            .Set("_playerInfo", playerInfo)
            .Set("_gems", gems)
            .Set("_coins", coins);
        return root.gameObject;
    });

    /// <summary>
    /// Changes only the look. The button stays enabled and is still handed to its element.
    /// </summary>
    private static void Locked(GameObject graphic) => graphic.AddComponent<UIEffect>().LoadPreset(UIEffect.GrayscalePreset);

    /// <summary>
    /// The icon is centred close to the chip's left end and the add button lies inside its right
    /// end, at 58 to 118 of 120. The amount keeps to the space between them.
    /// </summary>
    private static ResourceElement Resource(Transform bar, string name, string sprite, Vector2 position)
    {
        var element = Place(bar, name, position, new Vector2(240f, 80f));
        Image(element, "Chip", "ui/chip", Vector2.Zero, new Vector2(240f, 80f));
        var icon = Image(element, "Icon", sprite, new Vector2(-116f, 0f), new Vector2(92f, 92f));
        var amount = Label(element, "Amount", "0", new Vector2(-8f, 2f), new Vector2(140f, 80f), 40f);
        var add = Button(element, "Add", "ui/button-primary", new Vector2(88f, 0f), new Vector2(60f, 60f), "+", 44f);
        Locked(add.gameObject);
        return element.gameObject.AddComponent<ResourceElement>()
            .Set("_addButton", add)
            .Set("_amount", amount)
            .Set("_icon", icon);
    }
}
