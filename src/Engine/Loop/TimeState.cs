/*
 * Keeps the running totals as doubles and rounds to float only on reading, so small frame deltas
 * are not lost as the totals grow.
 */
namespace Wavebreak.Engine.Loop;

/// <summary>The host's time; read through <see cref="Time"/>.</summary>
public sealed class TimeState
{
    public const float DefaultFixedDelta = 0.02f;
    public const int MaxFixedStepsPerFrame = 5;

    private float _timeScale = 1f;

    /// <summary>
    /// The frame's own value even inside a fixed step; the switch to the fixed length is made in
    /// Time.deltaTime.
    /// </summary>
    public float deltaTime { get; internal set; }

    public float unscaledDeltaTime { get; internal set; }

    public float fixedDeltaTime { get; set; } = DefaultFixedDelta;

    public float timeScale
    {
        get => _timeScale;
        // NaN needs its own test because NaN < 0 is false: -0.5 and NaN become 0, while 2 stays 2.
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    public int frameCount { get; internal set; }

    /// <summary>Scaled seconds since start; during a fixed step, the fixed step's time.</summary>
    public float time => InFixedStep ? (float)FixedTime : (float)GameTime;

    public float unscaledTime => (float)UnscaledTime;

    public float fixedTime => (float)FixedTime;

    public float realtimeSinceStartup => (float)UnscaledTime;

    public bool inFixedTimeStep => InFixedStep;

    internal double GameTime;
    internal double UnscaledTime;
    internal double FixedTime;
    internal double Accumulator;
    internal bool InFixedStep;
}
