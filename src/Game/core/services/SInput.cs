using System.Numerics;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Reactive;

namespace Client.Base.AppServices;

/// <summary>
/// Turns the first touch into start, hold and end events, and a finished touch into swipes, while it is
/// enabled. Touches that begin or rest over the UI are the UI's.
/// </summary>
public sealed partial class SInput : Service<SInput>
{
#pragma warning disable CS0169 // authored, but the swipe test reads only the side threshold
    [Designer] private float _sideThreshold = 0.5f;
    [Designer] private float _horizontalThreshold;
    [Designer] private float _verticalThreshold;
#pragma warning restore CS0169

    // Resolved so that input registers only after the GUI service.
    private SGui? _gui;

    // The per-frame polling, live only while IsEnabled is true.
    private readonly CompositeDisposable _updateDisposables = new();

    /// <summary>Touches are polled only while true.</summary>
    public ReactiveProperty<bool> IsEnabled { get; } = new(false);

    /// <summary>A touch began, at its screen position (x, y, 0).</summary>
    public Command<Vector3> OnInputStart { get; } = new();

    /// <summary>The touch moved or stayed.</summary>
    public Command<Vector3> OnInputHold { get; } = new();

    /// <summary>The touch ended or was cancelled.</summary>
    public Command<Vector3> OnInputEnd { get; } = new();

    public Command OnSwipeUp { get; } = new();

    public Command OnSwipeDown { get; } = new();

    public Command OnSwipeLeft { get; } = new();

    public Command OnSwipeRight { get; } = new();

    /// <summary>The last position published.</summary>
    public Vector3 InputValue { get; private set; }

    /// <summary>The position before the last one minus the last one.</summary>
    public Vector3 InputDelta { get; private set; }

    protected override async Task ServiceInitialization()
    {
        _gui = await Services.ResolveAsync<SGui>();
        IsEnabled.Subscribe(enabled =>
        {
            if (enabled) Observable.EveryUpdate().Subscribe(_ => Poll()).AddTo(_updateDisposables);
            else _updateDisposables.Clear();
        }).AddTo(LifetimeDisposables);
    }

    protected override void OnServiceDisable() => _updateDisposables.Clear();
}
