/*
 * Keeps the first canvas to wake in an EngineHost as the shared instance and controls whether its
 * CanvasGroup takes input. Update has two paths: after a change in the child count it only
 * collects the animators to watch, otherwise it combines the flag from SetInputBlock with the
 * state of those animators and writes the result to the group.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Gui.Canvases;

/// <summary>
/// The main GUI canvas: the base of every dialog's sorting order, and non-interactable while a child plays
/// its "Open" or "Close" state.
/// </summary>
public sealed class StaticCanvas : CanvasBase
{
    private static readonly ConditionalWeakTable<EngineHost, StrongBox<StaticCanvas?>> Instances = new();

    [Designer] private CanvasGroup? fadeCanvasGroup = null;
    private bool _inputBlocked;
    private readonly int[] _trackedStates = [Animator.StringToHash("Open"), Animator.StringToHash("Close")];
    private Animator[] _currentAnimators = [];
    private int _childCount;
    private CanvasGroup? _canvasGroup;

    /// <summary>The one static canvas of the running game; never cleared.</summary>
    public static StaticCanvas? Instance
    {
        get => Slot().Value;
        private set => Slot().Value = value;
    }

    public CanvasGroup? FadeCanvasGroup => fadeCanvasGroup;

    public Vector2 ReferenceResolution => (Scaler ??= GetComponent<CanvasScaler>())?.referenceResolution ?? default;

    public void SetInputBlock(bool blocked) => _inputBlocked = blocked;

    protected override void Awake()
    {
        if (Instance is not null)
        {
            // A duplicate leaves before base.Awake, so it is neither registered nor marked to
            // survive scene loads.
            Destroy(gameObject);
            return;
        }
        Instance = this;
        base.Awake();
    }

    protected override void Update()
    {
        var children = transform.childCount;
        if (children != _childCount)
        {
            // Look for animators only when the content changes; this frame keeps the old state.
            _childCount = children;
            _currentAnimators = Array.FindAll(GetComponentsInChildren<Animator>(), Tracks);
            return;
        }
        var blocked = _inputBlocked || AnyOpenOrClosePlaying();
        _canvasGroup ??= GetComponent<CanvasGroup>();
        if (_canvasGroup is not null) _canvasGroup.interactable = !blocked;
    }

    /// <summary>
    /// Both states must exist on layer 0; an animator with only "Open" is not watched.
    /// </summary>
    private bool Tracks(Animator animator) =>
        animator.HasState(0, _trackedStates[0]) && animator.HasState(0, _trackedStates[1]);

    private bool AnyOpenOrClosePlaying()
    {
        foreach (var animator in _currentAnimators)
        {
            // The array is rebuilt only when the child count changes, so it can still hold
            // animators destroyed since.
            if (!IsAlive(animator)) continue;
            var state = animator.GetCurrentAnimatorStateInfo(0);
            if (state.loop || state.speed < float.Epsilon) continue;
            if (state.shortNameHash != _trackedStates[0] && state.shortNameHash != _trackedStates[1]) continue;
            // 1f - float.Epsilon rounds to 1f, so this holds strictly between 0 and 1: at 0.5
            // input is blocked, at exactly 0 or from 1 on it is not.
            if (state.normalizedTime > float.Epsilon && state.normalizedTime < 1f - float.Epsilon) return true;
        }
        return false;
    }

    private static StrongBox<StaticCanvas?> Slot() => Instances.GetValue(EngineHost.Require(), static _ => new StrongBox<StaticCanvas?>());
}
