using System.Runtime.CompilerServices;
using R3;
using Wavebreak.Engine.Input;
using Wavebreak.Engine.Logging;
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

    public static void SetAppParameters()
    {
#if !DEBUG
        Input.multiTouchEnabled = false;
        EngineHost.Require().Application.logEnabled = false;
#endif
        Application.targetFrameRate = TargetFrameRate;
    }

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Start() => _ = RunStartUp();

    private async Task RunStartUp()
    {
        var step = "SetAppParameters";
        try
        {
            SetAppParameters();
            foreach (var (name, run) in StartUpSteps())
            {
                step = name;
                await run();
            }
        }
        catch (Exception e)
        {
            // The loading screen stays up: say which step stopped the game from starting.
            Log.Error($"Start-up failed at {step}: {e}");
        }
    }
}
