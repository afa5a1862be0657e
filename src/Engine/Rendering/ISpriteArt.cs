namespace Wavebreak.Engine.Rendering;

/// <summary>Draws the sprites of the art catalogue: a sprite name and a rectangle become primitive commands.</summary>
public interface ISpriteArt
{
    /// <summary>Adds the sprite's drawing to the list; false when the catalogue has no sprite of that name.</summary>
    bool TryDraw(DrawList into, string name, RectF rect, Color tint, SpriteFlip flip);
}
