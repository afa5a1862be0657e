using System.Numerics;

namespace Wavebreak.Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>Screen pixels (origin bottom left, y up) of a world point; z is its depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var view = Vector3.Transform(position - transform.position, Quaternion.Inverse(transform.rotation));
        var halfHeight = HalfHeightAt(view.Z);
        var halfWidth = halfHeight * aspect;
        var x = (view.X / halfWidth + 1f) * 0.5f * pixelWidth;
        var y = (view.Y / halfHeight + 1f) * 0.5f * pixelHeight;
        return new Vector3(x, y, view.Z);
    }

    /// <summary>The world point under a screen point, at the depth given as its z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        var halfHeight = HalfHeightAt(position.Z);
        var halfWidth = halfHeight * aspect;
        var view = new Vector3(
            (position.X / pixelWidth * 2f - 1f) * halfWidth,
            (position.Y / pixelHeight * 2f - 1f) * halfHeight,
            position.Z);
        return transform.position + Vector3.Transform(view, transform.rotation);
    }

    /// <summary>The ray from the near plane through a screen point, into the scene.</summary>
    public Ray ScreenPointToRay(Vector3 position)
    {
        var near = ScreenToWorldPoint(position with { Z = nearClipPlane });
        var direction = orthographic ? transform.forward : near - transform.position;
        return new Ray(near, Vector3.Normalize(direction));
    }

    public Ray ScreenPointToRay(Vector2 position) => ScreenPointToRay(new Vector3(position, 0f));

    /// <summary>How many screen pixels one world unit covers at a depth in front of the camera.</summary>
    public float PixelsPerUnitAt(float depth) => pixelHeight / (2f * HalfHeightAt(depth));

    /// <summary>Half the view's height in world units at a depth.</summary>
    private float HalfHeightAt(float depth)
    {
        if (orthographic) return orthographicSize;
        var d = MathF.Max(MathF.Abs(depth), 1e-5f);
        return d * MathF.Tan(fieldOfView * MathF.PI / 360f);
    }
}
