/*
 * Paints one fixed gallery page: a lobby phone, a battle phone and a block of six hero cards, all
 * placed by hand. Lobby is the entry; it calls Phone twice and Cards once. Phone paints the
 * backdrop and top bar, then hands over to LobbyBody or BattleBody, while LobbyBody and Cards
 * share Card. Coordinates grow upward from the lower-left corner, and later calls paint over
 * earlier ones, so the order of calls is part of the layout.
 */
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.ArtGallery;

/// <summary>Two phone screens built from the kit at half the reference scale, to judge it as a whole.</summary>
internal static class Mock
{
    /// <summary>
    /// Half of the 1080 by 1920 reference screen gives the 540 by 960 phone below. Program hands
    /// this value to the catalogue for the page named gallery-mock, so the scale and the
    /// hand-placed sizes must change together.
    /// </summary>
    public const float Scale = 0.5f;
    private static readonly Color Ink = Palette.TextOutline;

    /// <summary>
    /// Has the parameters of Pages.Page but uses only the list. The positions suit an 1800 by 1200
    /// page, and nothing is added to drawn, so a sprite seen only here still counts as not shown.
    /// </summary>
    public static void Lobby(DrawList l, float width, float height, HashSet<string> drawn)
    {
        Phone(l, 60, 120, "meadow", lobby: true);
        Phone(l, 660, 120, "forest", lobby: false);
        Cards(l, 1260, 700);
    }

    private static void Phone(DrawList l, float ox, float oy, string theme, bool lobby)
    {
        const float w = 540, h = 960;
        l.PushClip(new RectF(ox, oy, w, h));
        // The far layer is 810 wide and the middle one starts 100 left of the phone; the clip
        // trims both to the 540-wide screen.
        l.Sprite($"bg/{theme}/far", new RectF(ox, oy + 200, w * 1.5f, 760), Color.white);
        l.Sprite($"bg/{theme}/middle", new RectF(ox - 100, oy + 180, w * 1.2f, 560), Color.white);
        l.Sprite($"bg/{theme}/near", new RectF(ox, oy + 100, w, 460), Color.white);
        // The ground reaches 110 up while the near layer starts at 100, so the two overlap by 10
        // and leave no gap.
        l.Rect(new RectF(ox, oy, w, 110), Palette.Darker(Palette.Hex("#4E8A3A"), 0.6f));
        TopBar(l, ox, oy + h - 70, w);
        if (lobby) LobbyBody(l, ox, oy);
        else BattleBody(l, ox, oy);
        l.PopClip();
        // The frame lies 6 outside the screen on each side, so it has to wait until the clip is
        // popped or its outer edge would be cut off.
        l.RoundedRect(new RectF(ox - 6, oy - 6, w + 12, h + 12), 24, Color.clear, Palette.Hex("#2A3352"), 6);
    }

    private static void TopBar(DrawList l, float x, float y, float w)
    {
        l.Sprite("ui/top-bar", new RectF(x, y, w, 70), Color.white);
        Chip(l, x + 20, y + 16, "icons/coin", "1250");
        Chip(l, x + 190, y + 16, "icons/gem", "85");
        l.Sprite("icons/star", new RectF(x + w - 80, y + 8, 56, 56), Color.white);
        l.Text("12", new RectF(x + w - 80, y + 8, 56, 56), 20, Color.white, TextAnchor.MiddleCenter, true, Ink, 2);
    }

    private static void Chip(DrawList l, float x, float y, string icon, string value)
    {
        // The plate starts 14 right of x so that the icon, painted next and taller than the plate,
        // overlaps its left end. The whole chip is 154 wide: one at 20 ends at 174, clear of the
        // next at 190.
        l.Sprite("ui/chip", new RectF(x + 14, y, 140, 40), Color.white);
        l.Sprite(icon, new RectF(x, y - 6, 50, 50), Color.white);
        l.Text(value, new RectF(x + 50, y + 2, 96, 38), 22, Color.white, TextAnchor.MiddleLeft, true, Ink, 2);
    }

    private static void LobbyBody(DrawList l, float x, float y)
    {
        l.Sprite("ui/panel", new RectF(x + 40, y + 430, 460, 400), Color.white);
        l.Text("Stage 3: Meadow", new RectF(x + 40, y + 770, 460, 50), 28, Color.white, TextAnchor.MiddleCenter, true, Ink, 2);
        l.Sprite("stages/meadow", new RectF(x + 70, y + 560, 400, 200), Color.white);
        l.Sprite("ui/button-primary", new RectF(x + 120, y + 455, 300, 90), Color.white);
        l.Text("PLAY", new RectF(x + 120, y + 462, 300, 80), 36, Color.white, TextAnchor.MiddleCenter, true, Ink, 2);
        string[] heroes = ["knight", "mage", "archer"];
        string[] rarities = ["common", "epic", "legendary"];
        // Three cards of 140 in steps of 160 span 40 to 500, the same edges as the panel above
        // them.
        for (var i = 0; i < 3; i++) Card(l, x + 40 + i * 160, y + 180, 140, heroes[i], rarities[i]);
        l.Sprite("ui/nav-bar", new RectF(x, y, 540, 100), Color.white);
        string[] tabs = ["tabs/journey", "tabs/heroes", "tabs/upgrades", "tabs/summon", "tabs/settings"];
        for (var i = 0; i < 5; i++)
        {
            var lit = i == 0;
            // Five steps of 106.4 fill the 540-wide bar: the last tab starts at 429.6 and ends at
            // 529.6. The lit tab ends at 110, 10 above the bar, and its icon is raised to match.
            var r = new RectF(x + 4 + i * 106.4f, y + 6, 100, lit ? 104 : 88);
            l.Sprite(lit ? "ui/tab-active" : "ui/tab", r, Color.white);
            l.Sprite(tabs[i], new RectF(r.x + 20, r.y + (lit ? 30 : 18), 60, 60), Color.white);
        }
        // The second tab spans 110.4 to 210.4, so the badge sits across its upper right corner.
        l.Sprite("ui/badge", new RectF(x + 190, y + 70, 28, 28), Color.white);
    }

    private static void Card(DrawList l, float x, float y, float w, string hero, string rarity)
    {
        // Cards keep a 3:4 shape: a width of 240 gives a height of 320. Portrait and plate
        // positions follow the height, but the plate's 34 and the class icon's 40 are fixed and do
        // not shrink with the card.
        var h = w * 4f / 3f;
        l.Sprite($"rarity/{rarity}/card", new RectF(x, y, w, h), Color.white);
        l.Sprite("portraits/" + hero, new RectF(x + w * 0.1f, y + h * 0.36f, w * 0.8f, h * 0.58f), Color.white);
        l.Sprite($"rarity/{rarity}/name-plate", new RectF(x + 10, y + h * 0.12f, w - 20, 34), Color.white);
        // Turns "knight" into "Knight". The hero name must not be empty, and it also serves as the
        // key for the portrait and the class icon.
        l.Text(char.ToUpperInvariant(hero[0]) + hero[1..], new RectF(x, y + h * 0.12f, w, 34), 18, Color.white, TextAnchor.MiddleCenter, true, Ink, 2);
        l.Sprite("classes/" + hero, new RectF(x + 4, y + h - 44, 40, 40), Color.white);
    }

    private static void BattleBody(DrawList l, float x, float y)
    {
        string[] heroes = ["knight", "cleric", "ranger", "rogue"];
        for (var i = 0; i < 4; i++)
        {
            var r = new RectF(x + 16 + i * 130, y + 12, 120, 120);
            l.Sprite(i == 1 ? "rarity/rare/hud" : "rarity/common/hud", r, Color.white);
            l.Sprite("portraits/" + heroes[i], new RectF(r.x + 10, r.y + 24, 100, 90), Color.white);
            l.Sprite("ui/bar-track-health", new RectF(r.x + 8, r.y + 8, 104, 18), Color.white);
            // The fill shortens by a fifth of the track per hero: 93.6, 72.8, 52 and 31.2 of 104,
            // which shows the bar at several lengths.
            l.Sprite("ui/bar-health", new RectF(r.x + 8, r.y + 8, 104 * (0.9f - i * 0.2f), 18), Color.white);
            l.Sprite(i == 2 ? "ui/bar-ultimate-full" : "ui/bar-ultimate", new RectF(r.x + 8, r.y - 4, i == 2 ? 104 : 60, 12), Color.white);
        }
        l.Sprite("icons/speed-x2", new RectF(x + 460, y + 800, 64, 64), Color.white);
        l.Sprite("icons/auto-cast", new RectF(x + 460, y + 730, 64, 64), Color.white);
        // Covers the top bar, heroes and side icons painted so far. Whatever belongs to the
        // blessing dialog must come after this call to stay bright.
        l.Sprite("ui/dim", new RectF(x, y, 540, 960), Color.white);
        l.Sprite("ui/panel", new RectF(x + 50, y + 330, 440, 320), Color.white);
        l.Text("Choose a blessing", new RectF(x + 50, y + 590, 440, 44), 26, Color.white, TextAnchor.MiddleCenter, true, Ink, 2);
        string[] buffs = ["rare", "epic", "legendary"];
        string[] icons = ["icons/sword", "icons/heart", "icons/lightning"];
        for (var i = 0; i < 3; i++)
        {
            var r = new RectF(x + 90 + i * 130, y + 450, 100, 100);
            l.Sprite("buffs/back-" + buffs[i], r, Color.white);
            l.Sprite(icons[i], new RectF(r.x + 20, r.y + 22, 60, 60), Color.white);
        }
        l.Sprite("ui/button-secondary", new RectF(x + 80, y + 355, 180, 70), Color.white);
        l.Text("Reroll", new RectF(x + 80, y + 360, 180, 62), 24, Color.white, TextAnchor.MiddleCenter, true, Ink, 2);
        // Both the button and its label are painted between push and pop, so they turn grey
        // together. Without the pop, the hint and cursor would be grey too.
        l.PushColorTransform(ColorTransform.Grayscale);
        l.Sprite("ui/button-danger", new RectF(x + 280, y + 355, 180, 70), Color.white);
        l.Text("Skip", new RectF(x + 280, y + 360, 180, 62), 24, Color.white, TextAnchor.MiddleCenter, true, Ink, 2);
        l.PopColorTransform();
        l.Sprite("ui/hint", new RectF(x + 70, y + 690, 400, 130), Color.white);
        l.Text("Tap a blessing to take it", new RectF(x + 70, y + 730, 400, 80), 22, Color.white, TextAnchor.MiddleCenter, false, Ink, 2);
        l.Sprite("ui/cursor", new RectF(x + 250, y + 380, 80, 80), Color.white);
    }

    private static void Cards(DrawList l, float x, float y)
    {
        string[] heroes = ["cleric", "rogue", "lancer", "berserker", "goblin", "brute"];
        string[] rarities = ["rare", "epic", "legendary", "common", "common", "epic"];
        // Fills two columns from the top down: index 5 lands in column 1, row 2, at x + 260 and y
        // - 660. The rarities are read by the heroes' index, so both arrays need the same length.
        for (var i = 0; i < heroes.Length; i++) Card(l, x + (i % 2) * 260, y - (i / 2) * 330, 240, heroes[i], rarities[i]);
    }
}
