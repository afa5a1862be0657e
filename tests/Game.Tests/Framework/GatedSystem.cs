using Nivaro.Core;

namespace Wavebreak.Game.Tests.Framework;

/// <summary>A system whose every initialisation waits for the test to open its gate.</summary>
internal abstract class GatedSystem : OnEntitySystem
{
    private readonly List<TaskCompletionSource> _gates = [];

    public bool Gated { get; set; } = true;

    public void Open(int initialization = -1) => _gates[initialization < 0 ? _gates.Count - 1 : initialization].SetResult();

    protected override Task OnSystemEnable()
    {
        if (!Gated) return Task.CompletedTask;
        var gate = new TaskCompletionSource();
        _gates.Add(gate);
        return gate.Task;
    }
}
