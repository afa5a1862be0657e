using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// Draws the canvases over the world: an image is its sprite (or a plain tinted rectangle) in its rect, turned
/// about its pivot and cut to its fill; a dimmer with holes is drawn apart with the holes taken out of it; a
/// text is its laid-out runs. Clips and the "Grayscale" preset wrap each element.
/// </summary>
public sealed partial class UiDrawLayer(UISystem ui) : IDrawLayer
{
    /// <summary>Corner radius of a hole with no sprite to shape it, in canvas units (a button's).</summary>
    private const float HoleRadius = 18f;

    public void Build(DrawList into)
    {
        var list = ui.BuildDrawList();
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Clipped) into.PushClip(item.Clip);
            var gray = item.Effect == ColorTransform.Grayscale;
            if (gray) into.PushColorTransform(ColorTransform.Grayscale);
            if (item.Kind == UIDrawKind.Text) Text(into, list, item);
            else if (item.Kind == UIDrawKind.Rig) ((UIRig)item.Graphic).Paint(into, item.Rect, item.Color);
            else if (item.HasHoles) Dimmer(into, list, item);
            else Image(into, item);
            if (gray) into.PopColorTransform();
            if (item.Clipped) into.PopClip();
        }
    }

    /// <summary>The dim drawn apart, every hole's sprite (or rounded rect) cut out of it, then laid over the screen.</summary>
    private void Dimmer(DrawList into, UIDrawList list, in UIDrawItem item)
    {
        var placed = Placed(item, out var rotation);
        into.PushLayer(Bounds(placed, rotation));
        Image(into, item);
        into.PushCutout();
        var radius = HoleRadius * item.Canvas.scaleFactor;
        foreach (ref readonly var hole in list.Holes(item))
        {
            if (hole.Clipped) into.PushClip(hole.Clip);
            var turn = hole.Rotation * (MathF.PI / 180f);
            var rect = Turned(hole.Rect, hole.Pivot, turn);
            if (hole.Sprite is { } sprite) into.Sprite(sprite.name, rect, Color.white, SpriteFlip.None, turn);
            else into.RoundedRect(rect, radius, Color.white, rotation: turn);
            if (hole.Clipped) into.PopClip();
        }
        into.PopCutout();
        into.PopLayer();
    }

    private static void Text(DrawList into, UIDrawList list, in UIDrawItem item)
    {
        foreach (var run in list.Runs(item))
        {
            into.Text(run.Source, run.Start, run.Length, run.Rect, run.FontSize, run.Color, TextAnchor.MiddleLeft, (run.Style & FontStyle.Bold) != 0);
        }
    }

    /// <summary>The item's rect where its rotation about its pivot puts it, to be turned about its own centre.</summary>
    private static RectF Placed(in UIDrawItem item, out float rotation)
    {
        rotation = item.Rotation * (MathF.PI / 180f);
        return Turned(item.Rect, item.Pivot, rotation);
    }

    private static RectF Turned(RectF rect, System.Numerics.Vector2 pivot, float rotation)
    {
        if (rotation == 0f) return rect;
        var (sin, cos) = MathF.SinCos(rotation);
        var c = FillGeometry.Turn(rect.center, pivot, cos, sin);
        return new RectF(c.X - rect.width / 2f, c.Y - rect.height / 2f, rect.width, rect.height);
    }

    /// <summary>The screen box around a rect turned about its centre.</summary>
    private static RectF Bounds(RectF r, float rotation)
    {
        if (rotation == 0f) return r;
        var (sin, cos) = MathF.SinCos(rotation);
        var hw = (MathF.Abs(r.width * cos) + MathF.Abs(r.height * sin)) / 2f;
        var hh = (MathF.Abs(r.width * sin) + MathF.Abs(r.height * cos)) / 2f;
        var c = r.center;
        return RectF.MinMax(c.X - hw, c.Y - hh, c.X + hw, c.Y + hh);
    }
}
