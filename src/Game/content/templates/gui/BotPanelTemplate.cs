/*
 * Builds the object tree of the bottom navigation bar and wires it to a BotPanel controller.
 * Create lays down the bar, its backing and the active plate, then calls Tab for the five slots,
 * and Lock and Mark hang extra pictures on the tuples Tab returns. Order matters twice: earlier
 * siblings lie behind later ones, and the pieces must exist before the closing chain of Set calls
 * hands their references to the panel by name.
 */
using System.Numerics;
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.GuiKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// The bottom navigation: five equal tabs on the bar, the lit plate behind the active one, locks and marks
/// on their corners. Heroes and upgrades start locked and grey, shop and world stay so.
/// </summary>
public static class BotPanelTemplate
{
    public const string JourneyTarget = "TabJourney";
    public const string HeroesTarget = "TabHeroes";
    public const string UpgradesTarget = "TabUpgrades";

    private const float Height = 200f;
    /// <summary>
    /// Five tabs of 216 fill the 1080 wide bar exactly, so a change in the number of tabs needs a
    /// new width.
    /// </summary>
    private const float TabWidth = 216f;

    public static Template Create() => new(nameof(BotPanel), () =>
    {
        var panel = Root<BotPanel>(nameof(BotPanel), out var root);
        // The anchor is the parent's bottom edge and the position is the bar's centre, so lifting
        // it by half its height makes it span 0 to 200 above that edge.
        var bar = Place(root, "Bar", Bottom, new Vector2(0f, Height / 2f), new Vector2(1080f, Height));
        Image(bar, "Back", "ui/nav-bar", Vector2.Zero, new Vector2(1080f, Height), takesPointer: true);
        // Made before the tabs so that it stays behind them. It starts at x 0, the Journey slot,
        // and is 208 by 184, leaving 4 units free at the sides and 8 above and below.
        var active = Image(bar, "Active", "ui/tab-active", new Vector2(0f, 0f), new Vector2(TabWidth - 8f, Height - 16f)).rectTransform;

        var shop = Tab(bar, "Shop", -2, "tabs/summon", "SHOP");
        var heroes = Tab(bar, "Heroes", -1, "tabs/heroes", "HEROES");
        var journey = Tab(bar, "Journey", 0, "tabs/journey", "JOURNEY");
        var upgrades = Tab(bar, "Upgrades", 1, "tabs/upgrades", "UPGRADES");
        var world = Tab(bar, "World", 2, LobbySprites.World, "WORLD");
        Target(journey.Button, JourneyTarget);
        Target(heroes.Button, HeroesTarget);
        Target(upgrades.Button, UpgradesTarget);

        var heroesLock = Lock(heroes);
        var shopLock = Lock(shop);
        var worldLock = Lock(world);
        var upgradesLock = Lock(upgrades);
        // Journey gets neither this preset nor a lock, so it is the one tab that starts in full
        // colour.
        shop.Effect.LoadPreset(UIEffect.GrayscalePreset);
        world.Effect.LoadPreset(UIEffect.GrayscalePreset);
        heroes.Effect.LoadPreset(UIEffect.GrayscalePreset);
        upgrades.Effect.LoadPreset(UIEffect.GrayscalePreset);

        // The compiler does not check these names against BotPanel, so renaming a field there
        // means changing its string here too.
        panel.Set("_scaleFactor", 1.25f)
            .Set("_scaleDuration", 0.25f)
            .Set("_activeImage", active)
            .Set("_journeyIcon", journey.Icon)
            .Set("_heroesIcon", heroes.Icon)
            .Set("_shopIcon", shop.Icon)
            .Set("_worldIcon", world.Icon)
            .Set("_upgradesIcon", upgrades.Icon)
            .Set("_heroesLock", heroesLock)
            .Set("_shopLock", shopLock)
            .Set("_worldLock", worldLock)
            .Set("_upgradesLock", upgradesLock)
            .Set("_heroesFX", heroes.Effect)
            .Set("_shopFX", shop.Effect)
            .Set("_worldFX", world.Effect)
            .Set("_upgradesFX", upgrades.Effect)
            .Set("_heroesMark", Mark(heroes))
            .Set("_upgradesMark", Mark(upgrades))
            .Set("_journeyButton", journey.Button)
            .Set("_heroesButton", heroes.Button)
            .Set("_shopButton", shop.Button)
            .Set("_worldButton", world.Button)
            .Set("_upgradesButton", upgrades.Button);
        return root.gameObject;
    });

    private static (AdvancedButton Button, Image Icon, UIEffect Effect) Tab(Transform bar, string name, int slot, string sprite, string caption)
    {
        // Slots count from the middle: -2 gives x -432 and 2 gives 432. With no sprite, the
        // button's picture is made clear below, yet it still takes the pointer over the whole tab.
        var button = Button(bar, name, null, new Vector2(slot * TabWidth, 0f), new Vector2(TabWidth, Height));
        button.GetComponent<Image>()!.color = Wavebreak.Engine.Rendering.Color.clear;
        // The icon spans y -34 to 78 and the caption -82 to -42, which leaves 8 units between
        // them.
        var icon = Image(button.transform, "Icon", sprite, new Vector2(0f, 22f), new Vector2(112f, 112f));
        var effect = icon.gameObject.AddComponent<UIEffect>();
        Label(button.transform, "Caption", caption, new Vector2(0f, -62f), new Vector2(TabWidth, 40f), 28f);
        return (button, icon, effect);
    }

    /// <summary>
    /// Parented to the button, not the icon, so the lock is a sibling of the greyed picture and not
    /// part of it.
    /// </summary>
    private static Image Lock((AdvancedButton Button, Image Icon, UIEffect Effect) tab) =>
        Image(tab.Button.transform, "Lock", "icons/lock", new Vector2(52f, 44f), new Vector2(64f, 64f));

    /// <summary>
    /// Parented to the icon, so the mark moves and scales with it. Its centre at 44 and half size
    /// of 20 reach 64, 8 past the icon's edge at 56. It starts hidden.
    /// </summary>
    private static Transform Mark((AdvancedButton Button, Image Icon, UIEffect Effect) tab)
    {
        var mark = Image(tab.Icon.transform, "Mark", "ui/badge", new Vector2(44f, 44f), new Vector2(40f, 40f));
        mark.color = Palette.Danger;
        mark.gameObject.SetActive(false);
        return mark.transform;
    }
}
