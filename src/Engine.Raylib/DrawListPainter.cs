/*
 * Turns a list of drawing commands into raylib calls, flipping y-up coordinates against the screen
 * height. Paint stores the height and visible area, lets the text and sprite caches prepare, then
 * has PaintCommands walk the list and closes whatever layers and clips it left open. A sprite that
 * is not cached is drawn by the art into a scratch list, which goes back through PaintCommands, so
 * sprites may nest. Clip, transform and depth state is shared by these nested walks.
 */
using System.Numerics;
using Rlgl = Raylib_cs.Rlgl;
using Wavebreak.Engine.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Engine.Raylib;

/// <summary>Executes draw lists with raylib: the engine's y-up pixels become raylib's y-down ones here and only here.</summary>
public sealed partial class DrawListPainter
{
    private const int MaxSpriteDepth = 4;

    private readonly FontSet _fonts;
    private readonly PaintAtlas _atlas;
    private readonly TextCache _texts;
    /// <summary>
    /// One list per nesting depth, because the outer list is still being walked while an inner
    /// sprite fills its own.
    /// </summary>
    private readonly DrawList[] _spriteScratch = new DrawList[MaxSpriteDepth];
    private readonly List<RectF> _clips = [];
    private readonly List<ColorTransform> _transforms = [];
    /// <summary>
    /// How many Grayscale entries _transforms holds; the two must change together. After two pushes
    /// and one pop it is 1, so colours stay gray.
    /// </summary>
    private int _grayscale;
    private int _spriteDepth;
    private float _height;

    public DrawListPainter(FontSet fonts)
    {
        _fonts = fonts;
        _atlas = new PaintAtlas();
        _texts = new TextCache(_atlas, fonts);
        _sprites = new SpriteCache(_atlas.SpriteShelves);
        for (var i = 0; i < MaxSpriteDepth; i++) _spriteScratch[i] = new DrawList();
    }

    /// <summary>Draws a list onto the current frame, for a screen of the given height in pixels.</summary>
    public void Paint(DrawList list, float screenHeight)
    {
        // Set before anything is painted, since every flip subtracts from it.
        _height = screenHeight;
        _visible = new RectF(0f, 0f, _frameWidth > 0 ? _frameWidth : Rl.GetScreenWidth(), screenHeight);
        PrepareTexts(list);
        PrepareSprites(list);
        PassToCaches();
        EnterFrame();
        Blends.Accumulate();
        PaintCommands(list);
        // A list that left clips or transforms open must not leak them into the next one.
        CloseLayers();
        while (_clips.Count > 0) PopClip();
        Rl.EndBlendMode();
        LeaveFrame();
        _transforms.Clear();
        _grayscale = 0;
    }

    private void PaintCommands(DrawList list)
    {
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            // Relies on the enum's order: kinds before PushClip only draw and may be skipped,
            // while pushes and pops must run to keep the stacks paired.
            if (c.Kind < DrawCommandKind.PushClip && (Discarding || OffScreen(c, list))) continue;
            switch (c.Kind)
            {
                case DrawCommandKind.Rect: FillRect(c); break;
                case DrawCommandKind.RoundedRect: FillRounded(c); break;
                case DrawCommandKind.Gradient: FillGradient(c); break;
                case DrawCommandKind.Circle: FillEllipse(c, new RectF(c.A.X - c.Radius, c.A.Y - c.Radius, c.Radius * 2, c.Radius * 2), 0f); break;
                case DrawCommandKind.Ellipse: FillEllipse(c, c.Rect, c.Rotation); break;
                case DrawCommandKind.Polygon: FillPolygon(c, list.PointsOf(c)); break;
                case DrawCommandKind.Line: StrokeLine(c); break;
                case DrawCommandKind.Capsule: FillCapsule(c); break;
                case DrawCommandKind.Sprite: PaintSprite(c); break;
                case DrawCommandKind.Text: PaintText(c); break;
                case DrawCommandKind.PushClip: PushClip(c.Rect); break;
                case DrawCommandKind.PopClip: PopClip(); break;
                case DrawCommandKind.PushColorTransform:
                    _transforms.Add(c.Transform);
                    if (c.Transform == ColorTransform.Grayscale) _grayscale++;
                    break;
                case DrawCommandKind.PopColorTransform:
                    // A pop with nothing open is ignored.
                    if (_transforms.Count == 0) break;
                    if (_transforms[^1] == ColorTransform.Grayscale) _grayscale--;
                    _transforms.RemoveAt(_transforms.Count - 1);
                    break;
                case DrawCommandKind.PushLayer: PushLayer(c.Rect); break;
                case DrawCommandKind.PopLayer: PopLayer(); break;
                case DrawCommandKind.PushCutout: PushCutout(); break;
                case DrawCommandKind.PopCutout: PopCutout(); break;
            }
        }
    }

    private void PaintSprite(in DrawCommand c)
    {
        // Depths 0 to 3 have a scratch list, so a fifth nested sprite is not drawn, which also
        // ends art that draws itself.
        if (_spriteDepth >= MaxSpriteDepth || c.Text is null || TryPaintCached(c)) return;
        var scratch = _spriteScratch[_spriteDepth];
        scratch.Clear();
        if (!Art.TryDraw(scratch, c.Text, c.Rect, c.Color, c.Flip)) PlaceholderSpriteArt.Instance.TryDraw(scratch, c.Text, c.Rect, c.Color, c.Flip);
        // Raised before the nested walk, so inner sprites take the next list and bypass the sprite
        // cache.
        _spriteDepth++;
        var turned = c.Rotation != 0f;
        if (turned)
        {
            // The art draws upright; the batch turns its vertices as they go in, so turning costs no flush.
            var centre = Flip(c.Rect.center);
            Rlgl.PushMatrix();
            Rlgl.Translatef(centre.X, centre.Y, 0f);
            // Radians become degrees, negated because flipping y reverses the sense of a turn: a
            // quarter turn of π/2 is sent as -90. The translations on either side make it turn
            // about the sprite's centre.
            Rlgl.Rotatef(-c.Rotation * (180f / MathF.PI), 0f, 0f, 1f);
            Rlgl.Translatef(-centre.X, -centre.Y, 0f);
            Turn(+1);
        }
        try
        {
            // Only what the sprite's art leaves open is closed below; entries under these counts
            // belong to the caller.
            var clips = _clips.Count;
            var transforms = _transforms.Count;
            PaintCommands(scratch);
            while (_clips.Count > clips) PopClip();
            while (_transforms.Count > transforms)
            {
                if (_transforms[^1] == ColorTransform.Grayscale) _grayscale--;
                _transforms.RemoveAt(_transforms.Count - 1);
            }
        }
        finally
        {
            // Matrix and depth are restored even if painting throws.
            if (turned)
            {
                Rlgl.PopMatrix();
                Turn(-1);
            }
            _spriteDepth--;
        }
    }

    /// <summary>
    /// Grayscale is the only transform that alters a colour here, and it applies as it stands when
    /// the shape is painted.
    /// </summary>
    private Raylib_cs.Color Tint(Color c) => (_grayscale > 0 ? ColorTransforms.Apply(ColorTransform.Grayscale, c) : c).ToRaylib();

    /// <summary>
    /// With a height of 800, y 100 becomes 700.
    /// </summary>
    private Vector2 Flip(Vector2 p) => new(p.X, _height - p.Y);

    /// <summary>A y-up rectangle as raylib's top-left one.</summary>
    private RectF FlipRect(RectF r) => new(r.x, _height - r.yMax, r.width, r.height);
}
