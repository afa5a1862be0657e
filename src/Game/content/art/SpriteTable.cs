/*
 * Builds the name-to-drawing dictionary by passing one table through the sprite families, which
 * add their entries through Fit, Pixels or ByHeight. Drawers are only stored here, not run.
 */
namespace Wavebreak.Game.Content.Art;

/// <summary>Collects the sprite families into the catalogue's one name table.</summary>
internal sealed class SpriteTable
{
    /// <summary>
    /// Ordinal comparison makes names case-sensitive.
    /// </summary>
    private readonly Dictionary<string, ArtCatalogue.Entry> _entries = new(StringComparer.Ordinal);

    public static Dictionary<string, ArtCatalogue.Entry> Build()
    {
        var table = new SpriteTable();
        UiSprites.Register(table);
        IconSprites.Register(table);
        EmblemSprites.Register(table);
        HudSprites.Register(table);
        RaritySprites.Register(table);
        PortraitSprites.Register(table);
        StageSprites.Register(table);
        BackgroundSprites.Register(table);
        HeroSprites.Register(table);
        LobbySprites.Register(table);
        return table._entries;
    }

    /// <summary>A drawing on a square design grid of the given side.</summary>
    public void Fit(string name, float side, SpriteDrawer draw) => Add(name, new(draw, SpriteFrame.Fit, side, side));

    public void Fit(string name, float width, float height, SpriteDrawer draw) => Add(name, new(draw, SpriteFrame.Fit, width, height));

    /// <summary>
    /// Carries no design size, since the drawer reads the real one from the pen.
    /// </summary>
    public void Pixels(string name, SpriteDrawer draw) => Add(name, new(draw, SpriteFrame.Pixels, 0, 0));

    /// <summary>
    /// The zero width marks the side that follows from the target rectangle.
    /// </summary>
    public void ByHeight(string name, float height, SpriteDrawer draw) => Add(name, new(draw, SpriteFrame.Height, 0, height));

    private void Add(string name, ArtCatalogue.Entry entry)
    {
        // A repeated name keeps its first entry and stops the build instead of silently replacing
        // a sprite.
        if (!_entries.TryAdd(name, entry)) throw new InvalidOperationException($"The art catalogue draws '{name}' twice");
    }
}
