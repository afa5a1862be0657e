/*
 * Lays out a still battle HUD from fixed coordinates and made-up values. Build runs four steps on
 * one root: top bar, floating numbers, controls and party cards. Only the numbers depend on the
 * ground height it is given; the rest is placed absolutely on a layout 1080 wide. Within each step
 * a background is created before the icons and labels that lie on it. The Party table feeds the
 * cards, while some values in the controls and the cooldown shade repeat its entries by hand.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Visual;

/// <summary>The battle HUD of the gallery: the top bar, floating numbers, the round's buttons and the party's cards.</summary>
internal static class GalleryHud
{
    /// <summary>
    /// Health and Charge are fractions from 0 to 1. Hero also forms the portrait and class picture
    /// names, and Rarity the frame and name plate paths, so both must match existing art.
    /// </summary>
    private static readonly (string Hero, string Rarity, float Health, float Charge, string Ultimate)[] Party =
    [
        ("knight", "epic", 0.82f, 1f, "ultimates/fist"),
        ("cleric", "rare", 0.55f, 0.62f, "ultimates/light"),
        ("mage", "legendary", 0.9f, 0.35f, "ultimates/flame"),
        ("archer", "common", 0.28f, 0.8f, "ultimates/arrow"),
    ];

    /// <summary>
    /// The ground is in HUD units, not screen pixels: the gallery passes 500 * 2 = 1000.
    /// </summary>
    public static void Build(Transform root, float ground)
    {
        TopBar(root);
        Numbers(root, ground);
        Controls(root);
        Cards(root);
    }

    private static void TopBar(Transform root)
    {
        Widgets.Image(root, "ui/top-bar", 0, 1780, 1080, 140);
        Chip(root, 40, 1808, "icons/coin", "1250");
        Chip(root, 340, 1808, "icons/gem", "85");
        var star = Widgets.Image(root, "icons/star", 936, 1790, 120, 120);
        Widgets.Turn(star, 8f);
        // The label is a child of the star, so its position is relative to the star and it tilts
        // with it.
        Widgets.Label(star.transform, "12", 0, -4, 120, 120, 40);
        Widgets.Image(root, "ui/chip", 330, 1640, 420, 90);
        Widgets.Label(root, "Wave 3 / 5", 330, 1644, 420, 88, 44);
    }

    private static void Chip(Transform root, float x, float y, string icon, string value)
    {
        // The bar starts 36 to the right of the icon, so the icon overlaps its left end. For x =
        // 40 the icon covers 40 to 144 and the text begins at 148, clear of it.
        Widgets.Image(root, "ui/chip", x + 36, y, 240, 84);
        Widgets.Image(root, icon, x, y - 10, 104, 104);
        Widgets.Label(root, value, x + 108, y + 4, 160, 80, 40, align: TextAnchor.MiddleLeft);
    }

    /// <summary>Damage and heal numbers over the fighters they struck.</summary>
    private static void Numbers(Transform root, float ground)
    {
        Widgets.Label(root, "128", 540, ground + 330, 200, 80, 40);
        Widgets.Label(root, "312", 700, ground + 380, 260, 100, 56, color: Palette.Hex("#FFE066"));
        Widgets.Label(root, "+45", 340, ground + 360, 200, 80, 40, color: Palette.Heal);
    }

    /// <summary>Speed and auto-cast on the right; the selected hero's ultimate, charging, on the left.</summary>
    private static void Controls(Transform root)
    {
        Widgets.Image(root, "ui/button-secondary", 900, 800, 140, 140);
        Widgets.Image(root, "icons/speed-x2", 915, 815, 110, 110);
        Widgets.Image(root, "ui/button-secondary", 900, 640, 140, 140);
        Widgets.Image(root, "icons/auto-cast", 915, 655, 110, 110);

        Widgets.Image(root, "ui/panel-inner", 40, 640, 200, 200);
        // Two copies of the icon share one place: a grey, faint one underneath and a coloured one
        // on top, of which only the charged part is drawn.
        var unlit = Widgets.Image(root, "ultimates/light", 55, 655, 170, 170);
        unlit.gameObject.AddComponent<UIEffect>().LoadPreset(UIEffect.GrayscalePreset);
        unlit.color = new Color(1f, 1f, 1f, 0.55f);
        var charge = Widgets.Image(root, "ultimates/light", 55, 655, 170, 170);
        charge.type = ImageType.Filled;
        charge.fillMethod = FillMethod.Radial360;
        charge.fillOrigin = 2;
        // Has to agree with the 62% label below and with the cleric's charge of 0.62 in Party,
        // whose ultimate this is.
        charge.fillAmount = 0.62f;
        Widgets.Label(root, "62%", 40, 600, 200, 60, 36);
    }

    /// <summary>The party along the bottom: each hero's card, health, ultimate charge and ultimate.</summary>
    private static void Cards(Transform root)
    {
        Widgets.Image(root, "ui/panel", 16, 16, 1048, 560);
        for (var i = 0; i < Party.Length; i++)
        {
            var (hero, rarity, health, charge, ultimate) = Party[i];
            // Cards are 236 wide and 252 apart, leaving gaps of 16: they start at 44, 296, 548 and
            // 800, and the last ends at 1036, inside the panel's right edge at 1064.
            var x = 44 + i * 252f;
            Widgets.Image(root, $"rarity/{rarity}/hud", x, 210, 236, 236);
            Widgets.Image(root, "portraits/" + hero, x + 20, 240, 196, 180);
            Widgets.Image(root, "classes/" + hero, x + 4, 382, 60, 60);
            Widgets.Image(root, $"rarity/{rarity}/name-plate", x + 18, 454, 200, 56);
            // Turns knight into Knight for display; the name must have at least one character.
            Widgets.Label(root, char.ToUpperInvariant(hero[0]) + hero[1..], x + 18, 456, 200, 56, 32);
            Widgets.Bar(root, "ui/bar-track-health", "ui/bar-health", health, x + 8, 160, 220, 36);
            // The fill picture changes once the charge reaches 1, which in this party happens only
            // for the knight.
            Widgets.Bar(root, "ui/bar-track", charge >= 1f ? "ui/bar-ultimate-full" : "ui/bar-ultimate", charge, x + 8, 122, 220, 26);
            Widgets.Image(root, ultimate, x + 78, 36, 80, 80);
        }
        // The mage's ultimate is still cooling down: a shade of its icon that unwinds as it comes back.
        var shade = Widgets.Image(root, Party[2].Ultimate, 44 + 2 * 252f + 78, 36, 80, 80);
        // The shade has to cover the icon drawn in the loop, so its place repeats that formula for
        // index 2: 44 + 504 + 78 = 626. A change to the card spacing or the party's order must be
        // made here too.
        shade.color = new Color(0.02f, 0.03f, 0.08f, 0.7f);
        shade.type = ImageType.Filled;
        shade.fillMethod = FillMethod.Radial360;
        shade.fillOrigin = 2;
        shade.fillClockwise = false;
        // The part still missing from the mage's charge of 0.35: 1 - 0.35 = 0.65.
        shade.fillAmount = 0.65f;
    }
}
