using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.LobbyKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The top bar: the player's badge and level on the left, coins, gems and the menu on the right.</summary>
public static class TopPanelTemplate
{
    private const float Height = 140f;

    public static Template Create() => new(nameof(TopPanel), () =>
    {
        var panel = Root<TopPanel>(nameof(TopPanel), out var root);
        var bar = Place(root, "Bar", Top, new Vector2(0f, -Height / 2f), new Vector2(1080f, Height));
        Image(bar, "Back", "ui/top-bar", Vector2.Zero, new Vector2(1080f, Height), takesPointer: true);

        var info = Place(bar, "PlayerInfo", new Vector2(-360f, 0f), new Vector2(280f, 110f));
        var icon = Image(info, "Icon", "portraits/knight", new Vector2(-82f, 0f), new Vector2(104f, 104f));
        var name = Label(info, "Name", "Hero", new Vector2(60f, 24f), new Vector2(180f, 44f), 36f);
        name.alignment = TextAnchor.MiddleLeft;
        Image(info, "LevelBadge", "ui/badge", new Vector2(-40f, -36f), new Vector2(56f, 56f)).color = Palette.Experience;
        var level = Label(info, "Level", "1", new Vector2(-40f, -34f), new Vector2(56f, 56f), 28f);
        Label(info, "LevelCaption", "LEVEL", new Vector2(60f, -26f), new Vector2(180f, 36f), 28f, Palette.Muted).alignment = TextAnchor.MiddleLeft;
        var playerInfo = info.gameObject.AddComponent<PlayerInfoElement>()
            .Set("_icon", icon)
            .Set("_name", name)
            .Set("_level", level);

        var coins = Resource(bar, "Coins", "icons/coin", new Vector2(30f, 0f));
        var gems = Resource(bar, "Gems", "icons/gem", new Vector2(300f, 0f));
        var menu = Button(bar, "Menu", "ui/button-secondary", new Vector2(480f, 0f), new Vector2(100f, 100f));
        Image(menu.transform, "Icon", "icons/gear", Vector2.Zero, new Vector2(72f, 72f));

        panel.Set("_menuButton", menu)
            .Set("_playerInfo", playerInfo)
            .Set("_gems", gems)
            .Set("_coins", coins);
        return root.gameObject;
    });

    private static ResourceElement Resource(Transform bar, string name, string sprite, Vector2 position)
    {
        var element = Place(bar, name, position, new Vector2(250f, 84f));
        Image(element, "Chip", "ui/chip", Vector2.Zero, new Vector2(250f, 84f));
        var icon = Image(element, "Icon", sprite, new Vector2(-112f, 0f), new Vector2(100f, 100f));
        var amount = Label(element, "Amount", "0", new Vector2(-4f, 2f), new Vector2(150f, 80f), 40f);
        var add = Button(element, "Add", "ui/button-primary", new Vector2(100f, 0f), new Vector2(64f, 64f), "+", 44f);
        return element.gameObject.AddComponent<ResourceElement>()
            .Set("_addButton", add)
            .Set("_amount", amount)
            .Set("_icon", icon);
    }
}
