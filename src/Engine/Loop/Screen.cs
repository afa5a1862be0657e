/*
 * Forwards each read to the ScreenState of the calling thread's host, and throws when that thread
 * has none.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Loop;

/// <summary>The current host's screen.</summary>
public static class Screen
{
    private static ScreenState State => EngineHost.Require().Screen;

    public static int width => State.width;

    public static int height => State.height;

    public static float dpi => State.dpi;

    public static RectF safeArea => State.safeArea;
}
