/*
 * Forwards to the TimeState of the calling thread's host, looked up again on each access, so it
 * follows a change of host and throws where none runs.
 */
namespace Wavebreak.Engine.Loop;

/// <summary>Time of the current host.</summary>
public static class Time
{
    private static TimeState State => EngineHost.Require().Time;

    /// <summary>Scaled seconds of this frame; the fixed step's length inside a fixed step.</summary>
    public static float deltaTime => State.InFixedStep ? State.fixedDeltaTime : State.deltaTime;

    /// <summary>
    /// Stays the frame's value inside a fixed step, unlike deltaTime.
    /// </summary>
    public static float unscaledDeltaTime => State.unscaledDeltaTime;

    public static float fixedDeltaTime
    {
        get => State.fixedDeltaTime;
        set => State.fixedDeltaTime = value;
    }

    /// <summary>
    /// A negative or NaN value is stored as 0, so reading back may differ from what was set.
    /// </summary>
    public static float timeScale
    {
        get => State.timeScale;
        set => State.timeScale = value;
    }

    public static int frameCount => State.frameCount;

    public static float time => State.time;

    public static float unscaledTime => State.unscaledTime;

    public static float fixedTime => State.fixedTime;

    public static float realtimeSinceStartup => State.realtimeSinceStartup;

    public static bool inFixedTimeStep => State.inFixedTimeStep;
}
