using Nivaro.Extensions;
using Nivaro.Utilities;
using Wavebreak.Engine.Logging;

namespace Nivaro.Core;

public sealed partial class SystemsContainer
{
    /// <summary>Completes when every catalogued system has initialised; there is no time-out.</summary>
    public Task AllSystemsInitializationAwaiter() => InitializationAwaiter(null);

    public Task SystemsWithTagInitializationAwaiter(string tag) => InitializationAwaiter(tag);

    public async Task SystemInitializationAwaiter<T>() where T : BaseSystem
    {
        if (!_systemsCatalog.ContainsKey(typeof(T)))
        {
            await TimeSpan.FromTicks(1);
            if (!_systemsCatalog.ContainsKey(typeof(T)))
            {
                Log.Error($"System {typeof(T).FullName} is not cataloged.");
                return;
            }
        }

        await _systemsCatalog[typeof(T)].Initialized.WhenTrue();
    }

    private async Task InitializationAwaiter(string? tag)
    {
        if (Snapshot(tag).Count == 0)
        {
            // Gives the scene's systems one tick to be created before concluding there are none.
            await TimeSpan.FromTicks(1);
            if (Snapshot(tag).Count == 0) return;
        }

        foreach (var system in Snapshot(tag)) await system.Initialized.WhenTrue();
    }
}
