/*
 * Turns the built elements into the draw list: items, the text runs they point to, and the holes
 * cut from masks. BuildDrawItems collects the holes first, because Emit copies each mask's hole
 * range into its items. Shadow copies go in ahead of their graphic and so lie under it. Boxes are
 * stored unrotated with a pivot and an angle, and HoleContains undoes that turn when it tests a
 * point against the same holes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

public sealed partial class UISystem
{
    /// <summary>
    /// Numbers the builds. A mask left out of the latest one keeps an older stamp, which tells
    /// HoleContains that its range no longer matches the hole list.
    /// </summary>
    private int _buildStamp;

    private void BuildDrawItems()
    {
        DrawList.Clear();
        _buildStamp++;
        CollectHoles();
        var elements = CollectionsMarshal.AsSpan(_elements);
        foreach (ref readonly var e in elements)
        {
            // Holes are left out here because they reach the drawing through their mask's range,
            // not as images.
            if (e.IsHole || e.Alpha <= 0f || e.Pose.IsZeroScale) continue;
            var g = e.Graphic;
            if (e.Shadow is { } shadow)
            {
                // With copy alpha 0.8, graphic 0.5 and groups 0.5, the shadow ends at 0.2, or at
                // 0.4 when the graphic's alpha is not used.
                var fade = (shadow.useGraphicAlpha ? g.color.a : 1f) * e.Alpha;
                for (var k = 0; k < shadow.CopyCount; k++)
                {
                    var c = shadow.GetCopyColor(k);
                    c = c.WithAlpha(c.a * fade);
                    if (c.a <= 0f) continue;
                    // The offset goes through the element's pose, so it turns and scales with it:
                    // (2, -2) at scale 2, unrotated, moves the copy by (4, -4) pixels.
                    var pose = new UIPose(e.Pose.Apply(shadow.GetCopyOffset(k)), e.Pose.Angle, e.Pose.Scale);
                    Emit(e, pose, c, isShadow: true);
                }
            }
            var color = g.color;
            color = color.WithAlpha(color.a * e.Alpha);
            if (color.a > 0f) Emit(e, e.Pose, color, isShadow: false);
        }
    }

    private void Emit(in UIElement e, in UIPose pose, Color color, bool isShadow)
    {
        // Unrotated gives a positive size even under negative scale, so the flips carry the
        // mirroring. With the pivot at x 100 and scale -2, local x 0 to 10 becomes 80 to 100 with
        // FlipX set.
        var item = new UIDrawItem
        {
            Graphic = e.Graphic,
            Canvas = e.Canvas,
            SortingOrder = e.Canvas.sortingOrder,
            Rect = pose.Unrotated(e.Local),
            Pivot = pose.Position,
            Rotation = pose.RotationDegrees,
            FlipX = pose.Scale.X < 0f,
            FlipY = pose.Scale.Y < 0f,
            Clip = e.Clip,
            Clipped = e.Clipped,
            Color = color,
            Effect = e.Effect,
            IsShadow = isShadow,
            HoleStart = e.Cutout?.HoleStart ?? 0,
            HoleCount = e.Cutout?.HoleCount ?? 0,
        };
        switch (e.Graphic)
        {
            case Image image:
                DrawList.ItemList.Add(item with
                {
                    Kind = UIDrawKind.Image,
                    Sprite = image.sprite,
                    ImageType = image.type,
                    FillMethod = image.fillMethod,
                    FillOrigin = image.fillOrigin,
                    FillClockwise = image.fillClockwise,
                    FillAmount = image.fillAmount,
                    PreserveAspect = image.preserveAspect,
                    PixelsPerUnitMultiplier = image.pixelsPerUnitMultiplier,
                });
                break;
            case UIRig:
                if (!isShadow) DrawList.ItemList.Add(item with { Kind = UIDrawKind.Rig });
                break;
            case Text text:
                var start = DrawList.RunList.Count;
                EmitRuns(text, pose, color, isShadow);
                var count = DrawList.RunList.Count - start;
                // Text with no visible run adds no item, so a text item has at least one run.
                if (count == 0) return;
                DrawList.ItemList.Add(item with
                {
                    Kind = UIDrawKind.Text,
                    FontSize = text.fontSize * MathF.Abs(pose.Scale.Y),
                    Alignment = text.alignment,
                    RunStart = start,
                    RunCount = count,
                });
                break;
        }
    }

    /// <summary>
    /// Adds one run per visible stretch of the layout; Emit finds how many by comparing the run
    /// list's length before and after. Shadow runs ignore tagged colours and keep the shadow's own.
    /// </summary>
    private void EmitRuns(Text text, in UIPose pose, Color color, bool isShadow)
    {
        var layout = text.Layout(_measurer);
        var source = text.text;
        var sizeScale = MathF.Abs(pose.Scale.Y);
        var visible = text.visibleLength < 0 ? int.MaxValue : text.visibleLength;
        foreach (var run in layout.Runs)
        {
            if (run.Start >= visible) continue;
            // With 7 visible characters, a run of 4 starting at 5 is cut to 2. Its box keeps the
            // full width.
            var length = Math.Min(run.Length, visible - run.Start);
            var c = color;
            // A tagged colour replaces the tint but still fades with it and with the groups.
            if (!isShadow && run.Color is { } tagged) c = tagged.WithAlpha(tagged.a * color.a);
            DrawList.RunList.Add(new UITextRun(source, run.Start, length, pose.Unrotated(run.Rect), run.Size * sizeScale, c, run.Style));
        }
    }

    /// <summary>
    /// Scans the elements once per mask so that each mask's holes sit side by side and a start and
    /// count can name them: masks with 3 and 2 holes get 0, 3 and 3, 2. A hole may come before or
    /// after its mask in the list.
    /// </summary>
    private void CollectHoles()
    {
        var elements = CollectionsMarshal.AsSpan(_elements);
        foreach (ref readonly var e in elements)
        {
            if (e.Cutout is not { } mask) continue;
            mask.HoleStart = DrawList.HoleList.Count;
            foreach (ref readonly var h in elements)
            {
                if (!h.IsHole || h.Pose.IsZeroScale || h.Graphic is not Image hole || hole.CutsFrom != mask) continue;
                DrawList.HoleList.Add(new UIDrawHole(h.Pose.Unrotated(h.Local), h.Pose.Position, h.Pose.RotationDegrees,
                    hole.sprite, hole.type, hole.pixelsPerUnitMultiplier, hole.preserveAspect, h.Clip, h.Clipped));
            }
            mask.HoleCount = DrawList.HoleList.Count - mask.HoleStart;
            mask.HoleStamp = _buildStamp;
        }
    }

    /// <summary>Whether a screen point falls in one of the mask's holes as last built.</summary>
    internal bool HoleContains(CutoutMask mask, Vector2 screen)
    {
        if (mask.HoleStamp != _buildStamp) return false;
        var holes = CollectionsMarshal.AsSpan(DrawList.HoleList).Slice(mask.HoleStart, mask.HoleCount);
        foreach (ref readonly var h in holes)
        {
            if (h.Clipped && !h.Clip.Contains(screen)) continue;
            var p = screen;
            if (h.Rotation != 0f)
            {
                // Turns the point back instead of turning the box: at 90 degrees, a point 10 above
                // the pivot is tested as 10 to its right.
                var (sin, cos) = MathF.SinCos(-h.Rotation * (MathF.PI / 180f));
                var d = screen - h.Pivot;
                p = h.Pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
            }
            if (UIElement.Inside(h.Rect, p)) return true;
        }
        return false;
    }
}
