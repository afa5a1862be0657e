/*
 * Registers one current DynamicCanvas per EngineHost and exposes its two designer-assigned
 * containers. Awake runs the base set-up and then writes the canvas into the host's slot, so a
 * later canvas replaces an earlier one. Both container properties are null when nothing was
 * assigned to them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Gui.Canvases;

/// <summary>A second single canvas with a persistent and a temporary container, whose child canvases can be switched together.</summary>
public sealed class DynamicCanvas : CanvasBase
{
    private static readonly ConditionalWeakTable<EngineHost, StrongBox<DynamicCanvas?>> Instances = new();

    [Designer] private RectTransform? _persistentContainer = null;
    [Designer] private RectTransform? _temporaryContainer = null;

    /// <summary>The latest dynamic canvas of the running game, until it is destroyed.</summary>
    public static DynamicCanvas? Instance
    {
        get => Slot().Value;
        private set => Slot().Value = value;
    }

    public RectTransform? PersistentContainer => _persistentContainer;

    public RectTransform? TemporaryContainer => _temporaryContainer;

    public Vector2 Resolution => Scaler?.referenceResolution ?? default;

    /// <summary>
    /// Inactive children and those without a Canvas are filtered out first, which is why the action
    /// can use the component without a null check.
    /// </summary>
    public void SetCanvasesEnabled(bool enabled) =>
        transform.GetChildren(static child => child.activeSelf && child.GetComponent<Canvas>() is not null,
            child => CanvasSetEnabled(child.GetComponent<Canvas>()!, enabled));

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A newer canvas may already have taken the slot; destroying the older one must then leave
        // that reference alone.
        if (Instance == this) Instance = null;
    }

    private static void CanvasSetEnabled(Canvas canvas, bool enabled) => canvas.enabled = enabled;

    private static StrongBox<DynamicCanvas?> Slot() => Instances.GetValue(EngineHost.Require(), static _ => new StrongBox<DynamicCanvas?>());
}
