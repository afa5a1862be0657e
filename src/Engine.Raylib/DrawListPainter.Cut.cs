using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Clipping by cutting quads: a quad inside the clip goes out as it is, one outside not at all, and one across
/// its edge is cut to it with its texture coordinates and colours carried along.
/// </summary>
public sealed partial class DrawListPainter
{
    private readonly Corner[] _quad = new Corner[4];
    private readonly Corner[] _cutA = new Corner[8];
    private readonly Corner[] _cutB = new Corner[8];
    private int _quadCount;
    private bool _cutting;
    private RectF _cut;

    /// <summary>Whether quads are being cut to a clip rather than left to the scissor.</summary>
    private bool Clipping => _cutting;

    private void Emit(float x, float y)
    {
        if (!_cutting)
        {
            if (!_uvSent)
            {
                FastRlgl.TexCoord2f(_u, _v);
                _uvSent = true;
            }
            FastRlgl.Vertex2f(x, y);
            return;
        }
        _quad[_quadCount++] = new Corner(new Vector2(x, y), new Vector2(_u, _v), Unpack(_color));
        if (_quadCount < 4) return;
        _quadCount = 0;
        CutQuad();
    }

    private void CutQuad()
    {
        var min = Vector2.Min(Vector2.Min(_quad[0].At, _quad[1].At), Vector2.Min(_quad[2].At, _quad[3].At));
        var max = Vector2.Max(Vector2.Max(_quad[0].At, _quad[1].At), Vector2.Max(_quad[2].At, _quad[3].At));
        if (max.X <= _cut.xMin || min.X >= _cut.xMax || max.Y <= _cut.yMin || min.Y >= _cut.yMax) return;
        var n = 4;
        _quad.AsSpan().CopyTo(_cutA);
        if (min.X < _cut.xMin || max.X > _cut.xMax || min.Y < _cut.yMin || max.Y > _cut.yMax)
        {
            n = Cut(_cutA, n, _cutB, 0, _cut.xMin, 1f);
            n = Cut(_cutB, n, _cutA, 0, _cut.xMax, -1f);
            n = Cut(_cutA, n, _cutB, 1, _cut.yMin, 1f);
            n = Cut(_cutB, n, _cutA, 1, _cut.yMax, -1f);
            if (n < 3) return;
        }
        // A convex polygon as quads fanned from its first corner, the last one folded when it is a triangle.
        for (var i = 1; i < n - 1; i += 2)
        {
            Send(_cutA[0]);
            Send(_cutA[i]);
            Send(_cutA[i + 1]);
            Send(_cutA[i + 2 < n ? i + 2 : i + 1]);
        }
    }

    /// <summary>Keeps the part of the polygon on the inner side of one clip line (axis 0 is x, 1 is y).</summary>
    private static int Cut(Corner[] from, int n, Corner[] into, int axis, float line, float side)
    {
        var m = 0;
        for (var i = 0; i < n; i++)
        {
            var a = from[i];
            var b = from[(i + 1) % n];
            var da = (axis == 0 ? a.At.X : a.At.Y) - line;
            var db = (axis == 0 ? b.At.X : b.At.Y) - line;
            var inA = da * side >= 0;
            var inB = db * side >= 0;
            if (inA) into[m++] = a;
            if (inA != inB) into[m++] = Corner.Lerp(a, b, da / (da - db));
        }
        return m;
    }

    private static void Send(in Corner c)
    {
        FastRlgl.TexCoord2f(c.Uv.X, c.Uv.Y);
        FastRlgl.Color4ub((byte)(c.Color.X + 0.5f), (byte)(c.Color.Y + 0.5f), (byte)(c.Color.Z + 0.5f), (byte)(c.Color.W + 0.5f));
        FastRlgl.Vertex2f(c.At.X, c.At.Y);
    }

    private static Vector4 Unpack(uint c) => new(c & 0xFF, (c >> 8) & 0xFF, (c >> 16) & 0xFF, c >> 24);

    private readonly record struct Corner(Vector2 At, Vector2 Uv, Vector4 Color)
    {
        public static Corner Lerp(in Corner a, in Corner b, float t) =>
            new(Vector2.Lerp(a.At, b.At, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t));
    }
}
