using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Shapes go out as quads into raylib's batch: one reservation, texture and begin per command, then bare
/// vertices; the batch keeps the last texture coordinate and colour, so each is set only when it changes.
/// </summary>
public sealed partial class DrawListPainter
{
    private const float FeatherWidth = 1f;

    private Vector2[] _feather = new Vector2[512];
    private uint _shapeTexture;
    private Vector2 _shapeUv;
    private uint _color;
    private bool _colorSet;

    // Shapes use the font atlas's white texel: the same texture as text, so a screen of panels and labels
    // is one batch instead of hundreds of draw calls.
    private void BeginShapes(int vertices)
    {
        // Reserving here, with a margin for raylib's quad alignment, is what keeps the bare vertex calls from ever drawing.
        Rlgl.CheckRenderBatchLimit(vertices + 8);
        Rlgl.SetTexture(_shapeTexture != 0 ? _shapeTexture : Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        FastRlgl.TexCoord2f(_shapeUv.X, _shapeUv.Y);
        _colorSet = false;
    }

    private static void EndShapes() => Rlgl.End();

    private void Point(Vector2 p) => FastRlgl.Vertex2f(p.X, _height - p.Y);

    private void Vertex(Vector2 p, RlColor c)
    {
        SetColor(c);
        Point(p);
    }

    private void SetColor(RlColor c)
    {
        var packed = (uint)c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;
        if (_colorSet && packed == _color) return;
        FastRlgl.Color(c);
        _color = packed;
        _colorSet = true;
    }

    /// <summary>Fills a convex path as a fan of quads, two triangles a quad, none wasted.</summary>
    private void Fan(ReadOnlySpan<Vector2> path, RlColor color, bool feather)
    {
        var n = path.Length;
        if (n < 3) return;
        SetColor(color);
        var first = path[0];
        for (var i = 1; i < n - 1; i += 2)
        {
            var c = path[i + 1];
            var d = i + 2 < n ? path[i + 2] : c;
            Point(first);
            Point(path[i]);
            Point(c);
            Point(d);
        }
        if (feather) Feather(path, color, default);
    }

    /// <summary>
    /// A pixel-wide band outside the path (or inside it) that fades to transparent: edges come out smooth without
    /// multisampling, which a software renderer can't afford. Per-point colours, when given, follow a gradient.
    /// </summary>
    private void Feather(ReadOnlySpan<Vector2> path, RlColor color, ReadOnlySpan<RlColor> colors, bool inward = false)
    {
        var n = path.Length;
        if (_feather.Length < n) _feather = new Vector2[n * 2];
        ShapePaths.Inset(path, _feather, inward ? FeatherWidth : -FeatherWidth);
        for (var i = 0; i < n; i++)
        {
            var j = i + 1 == n ? 0 : i + 1;
            var ci = colors.IsEmpty ? color : colors[i];
            var cj = colors.IsEmpty ? color : colors[j];
            Vertex(path[i], ci);
            Vertex(path[j], cj);
            Vertex(_feather[j], Clear(cj));
            Vertex(_feather[i], Clear(ci));
        }
    }

    private static RlColor Clear(RlColor c) => new(c.R, c.G, c.B, (byte)0);

    /// <summary>
    /// The band between a path and an inner copy of it with the same number of points, soft on its outer edge,
    /// and on its inner one only round a hole: against the fill it surrounds a soft edge would not show.
    /// </summary>
    private void Ring(ReadOnlySpan<Vector2> outer, ReadOnlySpan<Vector2> inner, RlColor color, bool hollow)
    {
        var n = outer.Length;
        SetColor(color);
        for (var i = 0; i < n; i++)
        {
            var j = i + 1 == n ? 0 : i + 1;
            Point(outer[i]);
            Point(outer[j]);
            Point(inner[j]);
            Point(inner[i]);
        }
        Feather(outer, color, default);
        if (hollow) Feather(inner, color, default, inward: true);
    }
}
