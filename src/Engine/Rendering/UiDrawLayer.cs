using Wavebreak.Engine.Loop;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// Draws the canvases over the world: an image is its sprite (or a plain tinted rectangle) in its rect, a text
/// its laid-out runs; clips and the "Grayscale" preset wrap each element.
/// </summary>
public sealed class UiDrawLayer(UISystem ui) : IDrawLayer
{
    public void Build(DrawList into)
    {
        var list = ui.BuildDrawList();
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Clipped) into.PushClip(item.Clip);
            var gray = item.Effect == ColorEffect.Grayscale;
            if (gray) into.PushColorTransform(ColorTransform.Grayscale);
            if (item.Kind == UIDrawKind.Text) Text(into, list, item);
            else Image(into, item);
            if (gray) into.PopColorTransform();
            if (item.Clipped) into.PopClip();
        }
    }

    private static void Image(DrawList into, in UIDrawItem item)
    {
        var rect = item.Rect;
        var filled = item.ImageType == ImageType.Filled && item.FillMethod != FillMethod.Radial360;
        if (filled)
        {
            if (item.FillAmount <= 0f) return;
            into.PushClip(FillRect(rect, item));
        }
        if (item.Sprite is { } sprite)
        {
            var flip = (item.FlipX ? SpriteFlip.X : SpriteFlip.None) | (item.FlipY ? SpriteFlip.Y : SpriteFlip.None);
            into.Sprite(sprite.name, rect, item.Color, flip);
        }
        else
        {
            into.Rect(rect, item.Color, item.Rotation * MathF.PI / 180f);
        }
        if (filled) into.PopClip();
    }

    // A horizontal or vertical fill shows the part of the image from its origin up to the fill amount.
    private static RectF FillRect(RectF r, in UIDrawItem item)
    {
        var t = Math.Clamp(item.FillAmount, 0f, 1f);
        if (item.FillMethod == FillMethod.Horizontal)
        {
            var w = r.width * t;
            return item.FillOrigin == 1 ? new RectF(r.xMax - w, r.y, w, r.height) : new RectF(r.x, r.y, w, r.height);
        }
        var h = r.height * t;
        return item.FillOrigin == 1 ? new RectF(r.x, r.yMax - h, r.width, h) : new RectF(r.x, r.y, r.width, h);
    }

    private static void Text(DrawList into, UIDrawList list, in UIDrawItem item)
    {
        foreach (var run in list.Runs(item))
        {
            into.Text(run.Source, run.Start, run.Length, run.Rect, run.FontSize, run.Color, TextAlign.MiddleLeft, (run.Style & FontStyle.Bold) != 0);
        }
    }
}
