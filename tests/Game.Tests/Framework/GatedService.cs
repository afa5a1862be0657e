using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Game.Tests.Framework;

/// <summary>
/// A service whose every initialisation waits for the test to open its gate, and then subscribes to
/// <see cref="Source"/>; with <see cref="Gated"/> off it initialises at once.
/// </summary>
internal abstract class GatedService<TSelf> : Service<TSelf> where TSelf : GatedService<TSelf>
{
    private readonly List<TaskCompletionSource> _gates = [];

    public bool Gated { get; set; } = true;

    public int Initializations { get; private set; }

    public int InitializedAtFrame { get; private set; } = -1;

    public Subject<int> Source { get; } = new();

    public int Hits { get; private set; }

    /// <summary>Opens the gate of the latest initialisation, or of the one given.</summary>
    public void Open(int initialization = -1) => _gates[initialization < 0 ? _gates.Count - 1 : initialization].SetResult();

    protected override async Task ServiceInitialization()
    {
        Initializations++;
        if (Gated)
        {
            var gate = new TaskCompletionSource();
            _gates.Add(gate);
            await gate.Task;
        }

        Source.Subscribe(_ => Hits++).AddTo(LifetimeDisposables);
        InitializedAtFrame = Time.frameCount;
    }
}
