/*
 * Builds the heroes screen, where two lists share one area and a pair of switches stands for which
 * is shown. Build lays out the header and switches, then calls ScrollView twice for two views of
 * the same size, filling one with an empty card grid and the other with two panels from Offer. It
 * leaves the summon list inactive to match the hero switch's active sprite, so those two starting
 * states must change together. No hero cards are made here: the controller gets the card template
 * and the grid to put them in.
 */
using System.Numerics;
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.HeroKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The heroes screen between the bars: two switches, the card grid, and the two summon offers.</summary>
internal static class CharactersScreenTemplate
{
    /// <summary>Room kept for the top bar above and the bottom bar below.</summary>
    public const float TopRoom = 370f;
    /// <summary>
    /// ScrollView turns both constants into the viewport's insets, so a change moves both lists.
    /// The switches end 355 below the top (300 plus half of 110), which leaves 15 before the lists
    /// begin at 370.
    /// </summary>
    public const float BottomRoom = 220f;

    public static Template Create() => new(nameof(CharactersScreen), Build);

    private static GameObject Build()
    {
        var screen = Root<CharactersScreen>(nameof(CharactersScreen), out var root);
        // Label has no anchor parameter, so a holder pinned to the top carries it; the title then
        // sits at the holder's middle.
        Label(Place(root, "Header", Top, new Vector2(0f, -200f), new Vector2(1000f, 80f)), "Title", "HEROES", Vector2.Zero, new Vector2(1000f, 80f), 56f);

        var heroSwitch = Button(root, "HeroSwitch", "ui/tab-active", Top, new Vector2(-230f, -300f), new Vector2(420f, 110f), "HEROES");
        var summonSwitch = Button(root, "SummonSwitch", "ui/tab", Top, new Vector2(230f, -300f), new Vector2(420f, 110f), "SUMMON");
        Target(heroSwitch, "HeroSwitch");
        Target(summonSwitch, "SummonSwitch");
        // Centred near the tab's upper right corner (210, 55), so the badge juts out 6 to the side
        // and 13 above. As a child of the switch it moves with it.
        var mark = Image(summonSwitch.transform, "Mark", "ui/badge", new Vector2(190f, 42f), new Vector2(52f, 52f));
        Label(mark.transform, "Bang", "!", Vector2.Zero, new Vector2(52f, 52f), 36f);

        var grid = ScrollView(root, "Heroes", out var content);
        // A pivot on the top edge makes the content grow downwards when its height changes, so the
        // first row stays put.
        content.pivot = new Vector2(0.5f, 1f);
        var gridParent = Fill(content, "Grid");
        var layout = gridParent.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = HeroCardTemplate.Size;
        layout.spacing = new Vector2(36f, 40f);
        // Three cards across take 3 * 300 + 2 * 36 = 972 units, which the viewport must offer
        // after its 30 on either side.
        layout.constraintCount = 3;
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.padding = new RectOffset { top = 10 };
        // A marker without size at the content's upper edge. Being a child of the content, it
        // travels with the scrolling, so its position tells how far the list has moved.
        var topAnchor = Place(content, "TopAnchor", Top, Vector2.Zero, Vector2.Zero);

        var offers = ScrollView(root, "Summons", out var offerContent);
        // The panels are 540 high and centred at 300 and -300, so they cover 30 to 570 and -570 to
        // -30, with 60 between them.
        var one = Offer(offerContent, "SummonOne", new Vector2(0f, 300f), "SUMMON A HERO", "A new ally, or rank experience for one you have.", 1);
        var ten = Offer(offerContent, "SummonTen", new Vector2(0f, -300f), "SUMMON TEN HEROES", "Ten draws at once: the surest way to grow the party.", 3);
        Target(one.SummonButton, "SummonOne");
        offers.gameObject.SetActive(false);

        // _yOffset is the height of one grid row with its gap, 400 + 40 = 440, derived from the
        // card size and the layout so that it follows a change to either. Both tab sprites are
        // handed over, so the controller can swap them as the lists change.
        screen
            .Set("_heroSwitch", heroSwitch)
            .Set("_summonSwitch", summonSwitch)
            .Set("_heroSwitchImage", heroSwitch.GetComponent<Image>())
            .Set("_summonSwitchImage", summonSwitch.GetComponent<Image>())
            .Set("_switchOn", new Sprite("ui/tab-active"))
            .Set("_switchOff", new Sprite("ui/tab"))
            .Set("_blankBackground", new Sprite("heroes/card-locked"))
            .Set("_summonOneInfo", one)
            .Set("_summonTenInfo", ten)
            .Set("_characterSelectionElement", HeroCardTemplate.Template)
            .Set("_gridParent", gridParent)
            .Set("_scrollContent", content)
            .Set("_scrollTopAnchor", topAnchor)
            .Set("_scrollView", grid)
            .Set("_summonScroll", offers)
            .Set("_yOffset", HeroCardTemplate.Size.Y + layout.spacing.Y)
            .Set("_summonsMark", mark.transform);
        return root.gameObject;
    }

    /// <summary>A vertical scroll view between the switches and the bottom bar, its viewport clipping the content.</summary>
    private static ScrollRect ScrollView(RectTransform root, string name, out RectTransform content)
    {
        var view = Fill(root, name);
        // Offsets count from the parent's corners: a positive minimum and a negative maximum both
        // pull the edges inwards.
        view.offsetMin = new Vector2(30f, BottomRoom);
        view.offsetMax = new Vector2(-30f, -TopRoom);
        view.gameObject.AddComponent<RectMask>();
        // An invisible picture for the pointer to hit, so a drag that starts in the gaps between
        // items still reaches the scroll view.
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        content = Fill(view, "Content");
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        return scroll;
    }

    /// <summary>
    /// The cost argument only picks the portraits: 1 gives the single knight, other values give
    /// three faces. The price on the button starts at "0" and is reached through _cost.
    /// </summary>
    private static SummonInfoElement Offer(RectTransform parent, string name, Vector2 position, string title, string blurb, int cost)
    {
        var panel = Image(parent, name, "ui/panel", position, new Vector2(960f, 540f));
        Label(panel.transform, "Title", title, new Vector2(0f, 200f), new Vector2(900f, 70f), 56f, Palette.TrimLight);
        string[] faces = cost == 1 ? ["portraits/knight"] : ["portraits/archer", "portraits/knight", "portraits/mage"];
        for (var i = 0; i < faces.Length; i++)
        {
            // Centres the row for either count: one face gives x 0, three give -190, 0 and 190.
            // The rarity frame is made before the face so that it lies behind it.
            var x = (i - (faces.Length - 1) / 2f) * 190f;
            Image(panel.transform, "Rarity", "rarity/rare/hud", new Vector2(x, 50f), new Vector2(170f, 170f));
            Image(panel.transform, "Face", faces[i], new Vector2(x, 50f), new Vector2(150f, 150f));
        }
        Label(panel.transform, "Blurb", blurb, new Vector2(0f, -80f), new Vector2(880f, 50f), 28f, Palette.Muted);
        var button = Button(panel.transform, "Buy", "ui/button-primary", new Vector2(0f, -180f), new Vector2(420f, 120f));
        Image(button.transform, "Gem", "icons/gem", new Vector2(-90f, 4f), new Vector2(72f, 72f));
        var price = Label(button.transform, "Cost", "0", new Vector2(40f, 4f), new Vector2(200f, 100f), 56f);
        var timer = Label(panel.transform, "FreeTimer", "", new Vector2(0f, -250f), new Vector2(600f, 36f), 28f, Palette.Muted);
        return panel.gameObject.AddComponent<SummonInfoElement>()
            .Set("_summonButton", button)
            .Set("_buttonFX", Effect(button.GetComponent<Image>()!))
            .Set("_cost", price)
            .Set("_freeTimer", timer);
    }
}
