using System.Runtime.CompilerServices;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

namespace Client.Base.AppCore;

/// <summary>The start-up switch that keeps a stage loaded behind the menu.</summary>
public sealed class AppParameters : Behaviour
{
    private static readonly ConditionalWeakTable<EngineHost, StrongBox<bool>> Switches = new();

    [Designer] private bool _loadLevelInMenu = false;

    /// <summary>Copied from the scene's switch when the component is created; false before.</summary>
    public static bool LoadLevelInMenu
    {
        get => Slot().Value;
        private set => Slot().Value = value;
    }

    protected override void Awake() => LoadLevelInMenu = _loadLevelInMenu;

    private static StrongBox<bool> Slot() => Switches.GetValue(EngineHost.Require(), static _ => new StrongBox<bool>());
}
