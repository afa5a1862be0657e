using System.Numerics;

namespace Wavebreak.Engine.Rendering;

/// <summary>A sprite of the art catalogue standing in the world, upright and facing the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }

    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 size { get; set; } = Vector2.One;

    /// <summary>The sprite's centre relative to its object, in local units.</summary>
    public Vector2 offset { get; set; }

    public override void Draw(in RenderContext context, DrawList list)
    {
        if (sprite is null) return;
        var center = context.ToScreen(offset);
        var px = context.ToPixels(size);
        var flip = (context.FlipX ? SpriteFlip.X : SpriteFlip.None) | (context.FlipY ? SpriteFlip.Y : SpriteFlip.None);
        list.Sprite(sprite.name, new RectF(center.X - px.X / 2f, center.Y - px.Y / 2f, px.X, px.Y), color, flip);
    }
}
