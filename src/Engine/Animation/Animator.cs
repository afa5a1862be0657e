using R3;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.Animation;

/// <summary>
/// Plays a controller's state machine on its object: parameters drive the transitions, the current state's
/// clip drives curves on the object and its children, and the clip's events reach the object's
/// <see cref="IAnimationEventListener"/> components and <see cref="Events"/>. It steps once a frame, after
/// Update. Disabled, it starts again from its default state and forgets its triggers; other parameter
/// values, also those set while it was off, are kept.
/// </summary>
public sealed partial class Animator : Behaviour, IAnimated
{
    private AnimatorController? _controller;
    private CompiledController? _compiled;
    private ParameterValue[] _values = [];
    private AnimationModule? _module;
    private Subject<AnimationEvent>? _events;

    /// <summary>Playback speed of the whole machine; below 0 counts as 0.</summary>
    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; }

    /// <summary>Whether misuse (an unknown parameter or state) is logged as a warning.</summary>
    public bool logWarnings { get; set; } = true;

    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _compiled = value?.Compile();
            _controller = value;
            _values = new ParameterValue[_compiled?.Parameters.Length ?? 0];
            for (var i = 0; i < _values.Length; i++)
            {
                var p = _compiled!.Parameters[i];
                _values[i] = new ParameterValue { Float = p.defaultFloat, Int = p.defaultInt, Bool = p.defaultBool };
            }
            _bound = null;
            if (_compiled is null) _state = -1;
            else Enter(_compiled.DefaultState);
        }
    }

    /// <summary>The controller's clips, each once, with their names and lengths; empty without a controller.</summary>
    public IReadOnlyList<AnimationClip> clips => _compiled?.Clips ?? [];

    /// <summary>The named events of the clips as they play.</summary>
    public Observable<AnimationEvent> Events => _events ??= new Subject<AnimationEvent>();

    int IAnimated.AnimationSlot { get; set; } = -1;

    /// <summary>A stable hash of a state or parameter name.</summary>
    public static int StringToHash(string name)
    {
        var h = 2166136261u;
        foreach (var c in name)
        {
            h ^= c;
            h *= 16777619u;
        }
        return (int)h;
    }

    public bool HasState(int layerIndex, int stateId) => layerIndex == 0 && _compiled is not null && _compiled.StateIndex(stateId) >= 0;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex != 0) throw new ArgumentOutOfRangeException(nameof(layerIndex), layerIndex, "An animator has only layer 0");
        if (_compiled is null || _state < 0) return default;
        var s = _compiled.States[_state];
        return new AnimatorStateInfo(s.NameHash, (float)(_time / s.Length), (float)s.Length, s.Loop, s.Speed * Math.Max(speed, 0f));
    }

    /// <summary>Jumps to a state at its start, whatever the transitions say.</summary>
    public void Play(string stateName) => Play(StringToHash(stateName), stateName);

    public void Play(int stateNameHash) => Play(stateNameHash, null);

    protected override void OnEnable()
    {
        _module = gameObject.Host.Module<AnimationModule>();
        _module.Add(this);
    }

    protected override void OnDisable()
    {
        _module?.Remove(this);
        _module = null;
        if (_compiled is null) return;
        for (var i = 0; i < _values.Length; i++)
        {
            if (_compiled.Parameters[i].type == AnimatorControllerParameterType.Trigger) _values[i].Bool = false;
        }
        Enter(_compiled.DefaultState);
    }

    protected override void OnDestroy() => _events?.Dispose();

    void IAnimated.Advance(float scaledDelta, float unscaledDelta) =>
        Step(updateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta);

    private void Play(int hash, string? stateName)
    {
        var index = _compiled?.StateIndex(hash) ?? -1;
        if (index < 0)
        {
            Warn($"Animator on '{gameObject.name}' has no state {(stateName is null ? $"with hash {hash}" : $"'{stateName}'")}");
            return;
        }
        Enter(index);
    }

    private void Warn(string text)
    {
        if (logWarnings) Log.Warning(text);
    }
}
