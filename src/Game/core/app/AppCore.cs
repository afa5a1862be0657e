using System.Runtime.CompilerServices;
using R3;
using Wavebreak.Engine.Input;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Client.Base.AppCore;

/// <summary>
/// Brings the application up once "Main" is active: awaits every service and entity system, fades the screen
/// in, starts the lobby music and opens the first screens, then raises <see cref="AppInitialized"/>.
/// </summary>
public sealed partial class AppCore : Behaviour
{
    public const int TargetFrameRate = 60;

    private static readonly ConditionalWeakTable<EngineHost, ReactiveProperty<bool>> Initialized = new();

    /// <summary>True once start-up has finished; never reset. One flag per running game.</summary>
    public static ReactiveProperty<bool> AppInitialized => Initialized.GetValue(EngineHost.Require(), static _ => new ReactiveProperty<bool>(false));

    /// <remarks>The log stays on in every build: switched off, it would hide the errors that explain a game that never starts.</remarks>
    public static void SetAppParameters()
    {
#if !DEBUG
        Input.multiTouchEnabled = false;
#endif
        Application.targetFrameRate = TargetFrameRate;
    }

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Start() => _ = RunStartUp();

    private Task RunStartUp() => StartUpRunner.Run(StartUpSteps());
}
