using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Shapes go out as quads into raylib's batch: one reservation, texture and begin per command, then bare
/// vertices; the batch keeps the last texture coordinate and colour, so each is set only when it changes.
/// Inside a clip, quads are cut to it here rather than by the GPU's scissor, which would flush the batch.
/// </summary>
public sealed partial class DrawListPainter
{
    private const float FeatherWidth = 1f;

    private Vector2[] _feather = new Vector2[512];
    private uint _color;
    private bool _colorSet;
    private float _u;
    private float _v;
    private bool _uvSent;

    // Shapes and cached text share the atlas, so a screen of panels and labels is one batch instead of
    // hundreds of draw calls.
    private void BeginShapes(int vertices)
    {
        // Reserving here, with a margin for raylib's quad alignment, is what keeps the bare vertex calls from ever drawing.
        // A cut quad may become three.
        Rlgl.CheckRenderBatchLimit((Clipping ? vertices * 3 : vertices) + 8);
        Rlgl.SetTexture(_atlas.TextureId);
        Rlgl.Begin(DrawMode.Quads);
        var white = _atlas.WhiteUv;
        _u = white.X;
        _v = white.Y;
        _uvSent = false;
        _colorSet = false;
    }

    private static void EndShapes() => Rlgl.End();

    private void Point(Vector2 p) => Emit(p.X, _height - p.Y);

    /// <summary>A vertex in raylib's pixels (y down) with its own place in the atlas, in texels.</summary>
    private void Textured(float x, float y, float u, float v)
    {
        _u = u / PaintAtlas.Side;
        _v = v / PaintAtlas.Side;
        _uvSent = false;
        Emit(x, y);
    }

    /// <summary>A cached run of text: its cell drawn pixel for pixel with its top-left corner at the given place.</summary>
    private void TextQuad(in TextCell cell, Vector2 at, RlColor tint, float scale)
    {
        BeginShapes(4);
        SetColor(tint);
        var x0 = at.X - cell.Pad * scale;
        var y0 = at.Y - cell.Pad * scale;
        var w = cell.Width * scale;
        var h = cell.Height * scale;
        // Texture rows count up from the bottom, so the cell's top row is its last.
        Textured(x0, y0, cell.X, cell.Y + cell.Height);
        Textured(x0, y0 + h, cell.X, cell.Y);
        Textured(x0 + w, y0 + h, cell.X + cell.Width, cell.Y);
        Textured(x0 + w, y0, cell.X + cell.Width, cell.Y + cell.Height);
        EndShapes();
    }

    private void Vertex(Vector2 p, RlColor c)
    {
        SetColor(c);
        Point(p);
    }

    private void SetColor(RlColor c)
    {
        c = c.Premultiplied();
        var packed = (uint)c.R | (uint)c.G << 8 | (uint)c.B << 16 | (uint)c.A << 24;
        if (_colorSet && packed == _color) return;
        _color = packed;
        _colorSet = true;
        if (!Clipping) FastRlgl.Color(c);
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
