/*
 * Builds and tears down one running game: it resolves the options, makes itself current on the
 * building thread, then creates the subsystems that take it as their host. Static facades such as
 * Time and Screen reach it through Require, which reads a slot kept per thread, so a host must be
 * built or made current on the thread that uses it. Modules and stores hang off the same object
 * and are made on first use. Dispose releases the modules, then gives the thread back, then
 * deletes a data folder the host owns.
 */
using R3;
using Wavebreak.Engine.Analytics;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Input;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;
using Wavebreak.Engine.Reactive;
using Wavebreak.Engine.Scenes;

namespace Wavebreak.Engine.Loop;

/// <summary>
/// Everything of one running game: clock, scenes, loop, input and stores. The static facades read the host
/// of the current thread, so each test owns its own.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    /// <summary>
    /// Null on a thread until MakeCurrent runs there, so hosts on parallel threads do not see each
    /// other.
    /// </summary>
    [ThreadStatic] private static EngineHost? _current;

    private readonly IFrameClock _clock;
    private readonly SynchronizationContext? _previousContext;
    private readonly EngineFrameProvider _updateFrames;
    private readonly EngineFrameProvider _fixedFrames;
    private readonly EngineFrameProvider _lateFrames;
    private readonly List<EngineObject> _destroyQueue = [];
    private bool _disposed;

    static EngineHost() => ReactiveSetup.Install();

    public EngineHost(IFrameClock clock, EngineHostOptions? options = null)
    {
        options ??= new EngineHostOptions();
        _clock = clock;
        Options = options;
        LogSink = options.LogSink ?? new ConsoleLogSink();
        Analytics = options.Analytics ?? new NullAnalytics();
        Random = new System.Random(options.Seed);
        // With no wall clock given, a ManualClock brings a manual time provider, so time-outs do
        // not depend on how fast the machine runs the frames.
        WallClock = options.WallClock ?? (clock is ManualClock ? new ManualTimeProvider() : TimeProvider.System);
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);
        DataFolder = options.DataFolder ?? string.Empty;
        Application.persistentDataPath = DataFolder;

        Context = new MainThreadContext();
        // Must be read before MakeCurrent replaces the thread's context; Dispose puts this one
        // back.
        _previousContext = SynchronizationContext.Current;
        // Comes after LogSink and Context are set, because it installs both, and before the
        // subsystems below, so a constructor that calls Require finds this host.
        MakeCurrent();

        Activation = new ActivationBatch();
        Behaviours = new BehaviourRegistry();
        Routines = new RoutineRunner(this);
        Awaits = new AwaitScheduler(this);
        Timers = new HostTimers(this);
        _updateFrames = new EngineFrameProvider(this);
        _fixedFrames = new EngineFrameProvider(this);
        _lateFrames = new EngineFrameProvider(this);
        GameTimeProvider = new HostTimeProvider(this, realTime: false);
        RealTimeProvider = new HostTimeProvider(this, realTime: true);
        Scenes = new SceneSystem(this);
    }

    /// <summary>A host on the manual clock, recording its log, for tests and benchmarks.</summary>
    public static EngineHost CreateHeadless(EngineHostOptions? options = null)
    {
        options ??= new EngineHostOptions();
        // The fresh GUID keeps hosts built side by side from sharing a save file. The path is only
        // chosen here, not created.
        var folder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "wavebreak-" + Guid.NewGuid().ToString("N"));
        var recording = options.LogSink ?? new RecordingLogSink();
        var resolved = options with { DataFolder = folder, LogSink = recording, Analytics = options.Analytics ?? new RecordingAnalytics() };
        // Ownership follows from who chose the folder: only a path made up above is deleted in
        // Dispose, and a caller's folder stays.
        return new EngineHost(new ManualClock(options.FrameSeconds), resolved) { OwnsDataFolder = options.DataFolder is null };
    }

    public static EngineHost? Current => _current;

    public static EngineHost Require() =>
        _current ?? throw new InvalidOperationException("No engine host runs on this thread");

    public EngineHostOptions Options { get; }

    public TimeState Time { get; } = new();

    public ApplicationState Application { get; } = new();

    public ScreenState Screen { get; } = new();

    public InputState Input { get; } = new();

    public SceneSystem Scenes { get; }

    public PoolRegistry Pools { get; } = new();

    public TemplateCatalog Templates { get; } = new();

    /// <summary>
    /// Seeded from the options, so equal seeds give equal numbers only while the draws come in the
    /// same order; one extra draw shifts all later ones.
    /// </summary>
    public System.Random Random { get; }

    public TimeProvider WallClock { get; }

    public HostTimeProvider GameTimeProvider { get; }

    public HostTimeProvider RealTimeProvider { get; }

    public MainThreadContext Context { get; }

    public ILogSink LogSink { get; }

    public IAnalytics Analytics { get; }

    /// <summary>The recorded log of a headless host.</summary>
    public RecordingLogSink Log => LogSink as RecordingLogSink ?? throw new InvalidOperationException("This host does not record its log");

    public string DataFolder { get; }

    /// <summary>Whether the host builds a drawing each frame (the desktop does; tests may ask).</summary>
    public bool DrawEnabled { get; set; }

    internal bool OwnsDataFolder { get; init; }

    internal ActivationBatch Activation { get; }

    internal BehaviourRegistry Behaviours { get; }

    internal RoutineRunner Routines { get; }

    internal AwaitScheduler Awaits { get; }

    internal HostTimers Timers { get; }

    /// <summary>
    /// Any phase other than FixedUpdate and LateUpdate falls to the update frames.
    /// </summary>
    public EngineFrameProvider FrameProvider(FramePhase phase) => phase switch
    {
        FramePhase.FixedUpdate => _fixedFrames,
        FramePhase.LateUpdate => _lateFrames,
        _ => _updateFrames,
    };

    /// <summary>Makes this host the one the static facades of this thread read.</summary>
    public void MakeCurrent()
    {
        _current = this;
        Logging.Log.ThreadSink = LogSink;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    /// <summary>
    /// Destroy marks the object as IsDestroying before it calls this, which keeps a second Destroy
    /// from queueing it twice.
    /// </summary>
    internal void QueueDestroy(EngineObject obj) => _destroyQueue.Add(obj);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Modules go first, while a current host can still be reached through the static facades
        // and the log sink.
        foreach (var module in _modules) module.Dispose();
        // Another host may have become current since; its slot, log sink and context are then left
        // alone.
        if (_current == this)
        {
            _current = null;
            Logging.Log.ThreadSink = null;
            SynchronizationContext.SetSynchronizationContext(_previousContext);
        }
        // The folder may never have been created, hence the check. An IOException, such as from a
        // file still open, leaves the folder behind rather than failing the shutdown.
        if (OwnsDataFolder && Directory.Exists(DataFolder))
        {
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
        }
    }
}
