/*
 * Draws each background layer as a single segment at two widths and checks, from the bounds of its
 * commands, that shapes cut at the right edge reappear at the left.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Tests.Art;

public sealed class BackgroundTilingTests
{
    public static TheoryData<string, float> Layers()
    {
        var data = new TheoryData<string, float>();
        foreach (var name in ArtCatalogue.Names.Where(n => n.StartsWith("bg/", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            data.Add(name, 400f);
            data.Add(name, 1234f);
        }
        return data;
    }

    /// <summary>Whatever a segment cuts at its right edge must carry on at its left, or the seams show.</summary>
    [Theory]
    [MemberData(nameof(Layers))]
    public void A_layer_segment_continues_across_its_edges(string name, float width)
    {
        var rect = new RectF(0, 0, width, 300);
        var list = new DrawList();
        new ArtCatalogue().TryDraw(list, name, rect, Color.white, SpriteFlip.None);
        var bounds = new List<(DrawCommandKind Kind, RectF Box)>();
        for (var i = 0; i < list.Count; i++)
        {
            // Commands that paint nothing are left out, so they neither need a copy nor pass for
            // one.
            if (DrawListBounds.Paints(list[i])) bounds.Add((list[i].Kind, DrawListBounds.Of(list, list[i])));
        }

        foreach (var (kind, box) in bounds)
        {
            // A shape ending within the segment needs no copy, and one that also reaches the left
            // edge already covers both sides.
            if (box.xMax <= rect.xMax + 0.01f || box.xMin <= rect.xMin) continue;
            // At width 400, a shape from 380 to 430 needs one of its kind starting at -20 with the
            // same lower edge.
            var wrapped = bounds.Any(o => o.Kind == kind && MathF.Abs(o.Box.xMin - (box.xMin - width)) < 0.01f && MathF.Abs(o.Box.yMin - box.yMin) < 0.01f);
            Assert.True(wrapped, $"{name}: the {kind} at {box} crosses the right edge with no copy at the left");
        }
    }
}
