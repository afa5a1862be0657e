/*
 * Builds a still choice screen under a given root: a dim, a panel, three cards with their text,
 * and two buttons. Build then hands the middle card to Tutorial, which lays a second dim over the
 * screen and opens holes in it over that card and the Reroll button. Positions are in a 1080 by
 * 1920 layout counted from the bottom, so the title at 1330 stands above the buttons at 630.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Visual;

/// <summary>The blessing offer between waves, with the tutorial's dim cut open over the card to take.</summary>
internal static class GalleryOffer
{
    private static readonly (string Rarity, string Icon, string Text)[] Offers =
    [
        ("rare", "icons/sword", "+15% attack"),
        ("epic", "icons/heart", "+25% health"),
        ("legendary", "icons/lightning", "+30% speed"),
    ];

    public static void Build(Transform root)
    {
        Widgets.Plain(root, "Dim", Palette.Dim, 0, 0, 1080, 1920);
        Widgets.Image(root, "ui/panel", 50, 560, 980, 900);
        Widgets.Label(root, "Choose a blessing", 50, 1330, 980, 100, 56);
        Image? target = null;
        for (var i = 0; i < Offers.Length; i++)
        {
            var (rarity, icon, text) = Offers[i];
            // Cards 280 wide at 95, 400 and 705 leave gaps of 25 and equal margins of 95 at both
            // sides.
            var x = 95 + i * 305f;
            var card = Widgets.Image(root, $"rarity/{rarity}/card", x, 830, 280, 373);
            Widgets.Image(root, $"buffs/back-{rarity}", x + 50, 980, 180, 180);
            Widgets.Image(root, icon, x + 80, 1010, 120, 120);
            Widgets.Image(root, $"rarity/{rarity}/name-plate", x + 20, 870, 240, 70);
            Widgets.Label(root, text, x + 20, 872, 240, 70, 30);
            // The middle card is the tutorial's target, so Offers needs at least two entries for
            // the call below to get a card.
            if (i == 1) target = card;
        }
        Widgets.Button(root, "ui/button-secondary", "Reroll", 130, 630, 380, 130);
        var skip = Widgets.Button(root, "ui/button-danger", "Skip", 570, 630, 380, 130);
        skip.gameObject.AddComponent<UIEffect>().LoadPreset(UIEffect.GrayscalePreset);

        Tutorial(root, target!);
    }

    private static void Tutorial(Transform root, Image card)
    {
        var dim = Widgets.Plain(root, "Tutorial", new Color(0f, 0f, 0f, 0.55f), 0, 0, 1080, 1920);
        var mask = dim.gameObject.AddComponent<CutoutMask>();
        // Being a child of the card at its origin, with its size and sprite, the hole takes the
        // card's place and outline. The card must have a sprite by now.
        var hole = Widgets.Image(card.transform, card.sprite!.name, 0, 0, 280, 373);
        mask.AddHole(hole);
        // A second hole, like the one over the cheats toggle, has no sprite to follow: its rounded rectangle is cut.
        mask.AddHole(Widgets.Plain(root, "Hole", Color.white, 130, 630, 380, 130));
        Widgets.Image(root, "ui/hint", 190, 1480, 700, 230);
        Widgets.Label(root, "Tap a blessing to take it", 190, 1540, 700, 150, 40);
        var cursor = Widgets.Image(root, "ui/cursor", 600, 760, 150, 150);
        Widgets.Turn(cursor, 20f);
    }
}
