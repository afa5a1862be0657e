using System.Numerics;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// Where a renderer lands on the screen this frame: renderers face the camera, so a shape is placed by its
/// object's projected position, its scale in pixels and its roll about the view axis.
/// </summary>
public readonly struct RenderContext
{
    private readonly float _cos;
    private readonly float _sin;

    public RenderContext(Camera camera, Vector3 screen, float pixelsPerUnit, Vector2 scale, float roll, bool flipX, bool flipY)
    {
        Camera = camera;
        Screen = screen;
        PixelsPerUnit = pixelsPerUnit;
        Scale = scale;
        Roll = roll;
        FlipX = flipX;
        FlipY = flipY;
        _cos = MathF.Cos(roll);
        _sin = MathF.Sin(roll);
    }

    public Camera Camera { get; }

    /// <summary>The object's position in screen pixels; z is its depth.</summary>
    public Vector3 Screen { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The object's world scale, without sign (flips are separate).</summary>
    public Vector2 Scale { get; }

    /// <summary>Radians counter-clockwise on screen.</summary>
    public float Roll { get; }

    public bool FlipX { get; }

    public bool FlipY { get; }

    /// <summary>A point given in the object's own units (x right, y up), on the screen.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var x = (FlipX ? -local.X : local.X) * Scale.X * PixelsPerUnit;
        var y = (FlipY ? -local.Y : local.Y) * Scale.Y * PixelsPerUnit;
        return new Vector2(Screen.X + x * _cos - y * _sin, Screen.Y + x * _sin + y * _cos);
    }

    /// <summary>A size in the object's units, in pixels.</summary>
    public Vector2 ToPixels(Vector2 size) => size * Scale * PixelsPerUnit;

    /// <summary>A length in world units, in pixels, with the object's average scale.</summary>
    public float ToPixels(float length) => length * (Scale.X + Scale.Y) * 0.5f * PixelsPerUnit;
}
