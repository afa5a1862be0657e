/*
 * Holds the ordered table of gallery pages that Program runs through, and the grid layout most of
 * them use. Each grid page picks its sprites from the catalogue by name, and Grid records each one
 * in the drawn set that Program passes from page to page. The final page reads that set to pick up
 * the leftovers, so it depends on the pages before it having run.
 */
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.ArtGallery;

/// <summary>The gallery's pages: each lays out a family of sprites on a grid with their names.</summary>
internal static class Pages
{
    public delegate void Page(DrawList list, float width, float height, HashSet<string> drawn);

    /// <summary>
    /// The name becomes the picture's file name, and gallery-mock is also compared in Program to
    /// set the scale. In the gallery-ui filter &amp;&amp; binds before ||, so a name with "-plate"
    /// is taken even outside "ui/".
    /// </summary>
    public static readonly (string Name, Page Build)[] All =
    [
        ("gallery-icons", (l, w, h, d) => Grid(l, w, h, d, 120, 120, n => n.StartsWith("icons/") || n.StartsWith("classes/") || n.StartsWith("types/")
            || n.StartsWith("ultimates/") || n.StartsWith("tabs/") || n == "ui/cursor" || n.StartsWith("buffs/"))),
        ("gallery-ui", (l, w, h, d) => Grid(l, w, h, d, 300, 120, n => n.StartsWith("ui/") && n != "ui/cursor" || n.Contains("-plate"))),
        ("gallery-cards", (l, w, h, d) => Grid(l, w, h, d, 150, 200, n => n.StartsWith("portraits/") || n.EndsWith("/card") || n.EndsWith("/hud"))),
        ("gallery-stages", (l, w, h, d) => Grid(l, w, h, d, 420, 150, n => n.StartsWith("bg/") || n.StartsWith("stages/"))),
        ("gallery-mock", Mock.Lobby),
        ("gallery-rigs", RigPage.Build),
        ("gallery-rigs-close", RigPage.CloseUp),
        // Last: whatever the screens added that no family above takes, so a new sprite is always seen.
        ("gallery-screens", (l, w, h, d) => Grid(l, w, h, d, 190, 150, n => !d.Contains(n))),
    ];

    private static void Grid(DrawList list, float width, float height, HashSet<string> drawn, float cellW, float cellH, Func<string, bool> pick)
    {
        const float gap = 22f;
        const float label = 18f;
        var x = gap;
        var top = height - gap;
        // Order reads the whole selection before the first sprite is painted, so adding to drawn
        // below cannot disturb a filter that looks at the same set. Ordinal order keeps the layout
        // the same on every machine.
        foreach (var name in ArtCatalogue.Names.Where(pick).Order(StringComparer.Ordinal))
        {
            var (w, h) = CellOf(name, cellW, cellH);
            if (x + w > width - gap)
            {
                x = gap;
                top -= cellH + label + gap;
            }
            // Hung from the top of the cell: a 36-high bar in a 120-high cell leaves its lower 84
            // as plain background.
            var rect = new RectF(x, top - h, w, h);
            list.Rect(new RectF(x, top - cellH, cellW, cellH), Palette.Hex("#161D33"));
            list.Sprite(name, rect, Color.white);
            list.Text(name, new RectF(x, top - cellH - label, cellW, label), 14, Palette.Muted);
            drawn.Add(name);
            x += cellW + gap;
        }
    }

    /// <summary>The shape a sprite is shown at: bars are thin, buttons wide, the rest fill the cell.</summary>
    private static (float W, float H) CellOf(string name, float w, float h)
    {
        // The first match wins. With a cell of 300 by 120, a name plate becomes 240 by 60 and the
        // badge 60 by 60.
        if (name.StartsWith("ui/bar-")) return (w, 36);
        if (name.StartsWith("ui/button-")) return (w, 110);
        if (name is "ui/chip" or "ui/badge" || name.EndsWith("-plate")) return (name == "ui/badge" ? 60 : w * 0.8f, 60);
        if (name.StartsWith("ui/tab")) return (140, 120);
        return (w, h);
    }
}
