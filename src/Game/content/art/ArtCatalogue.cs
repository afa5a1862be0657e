using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>
/// Every sprite of the game, drawn from primitives by name. The same name, rectangle, tint and flip
/// always give the same commands, and drawing allocates nothing.
/// </summary>
public sealed class ArtCatalogue : ISpriteArt
{
    private static readonly Dictionary<string, Entry> Table = SpriteTable.Build();

    /// <summary>Every sprite name, in no particular order.</summary>
    public static IReadOnlyCollection<string> Names => Table.Keys;

    /// <summary>
    /// Screen pixels per reference-canvas pixel, for the sprites whose corners, trims and shadows are
    /// sized in canvas pixels (panels, buttons, bars); the canvas scaler sets it.
    /// </summary>
    public float ReferenceScale { get; set; } = 1f;

    public static bool Contains(string name) => Table.ContainsKey(name);

    public bool TryDraw(DrawList into, string name, RectF rect, Color tint, SpriteFlip flip)
    {
        if (!Table.TryGetValue(name, out var entry)) return false;
        if (rect.width <= 0 || rect.height <= 0) return true;
        var pen = entry.Frame switch
        {
            SpriteFrame.Pixels => Pen.Pixels(into, rect, tint, flip, ReferenceScale),
            SpriteFrame.Height => Pen.ByHeight(into, rect, tint, flip, entry.Height),
            _ => Pen.Fit(into, rect, tint, flip, entry.Width, entry.Height),
        };
        entry.Draw(in pen);
        return true;
    }

    internal readonly record struct Entry(SpriteDrawer Draw, SpriteFrame Frame, float Width, float Height);
}
