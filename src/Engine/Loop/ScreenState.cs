using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Loop;

/// <summary>Screen size in pixels and its safe area (y up, origin bottom left).</summary>
public sealed class ScreenState
{
    private RectF? _safeArea;

    public int width { get; private set; } = 1080;

    public int height { get; private set; } = 1920;

    public float dpi { get; set; } = 96f;

    public RectF safeArea
    {
        get => _safeArea ?? new RectF(0, 0, width, height);
        set => _safeArea = value;
    }

    /// <summary>Bumped on every resize, so layouts know to redo their work.</summary>
    public int Version { get; private set; }

    public Vector2 Size => new(width, height);

    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth == width && newHeight == height) return;
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
        Version++;
    }
}
