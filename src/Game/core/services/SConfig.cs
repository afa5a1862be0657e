using Client.Base.Configs;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Client.Base.AppServices;

/// <summary>Hands out the two root design-data assets, as set on the scene object.</summary>
public sealed class SConfig : Service<SConfig>
{
#pragma warning disable CS0649 // set by the scene builder
    [Designer] private CoreConfig? _coreConfig;
    [Designer] private LevelsConfig? _levelsConfig;
#pragma warning restore CS0649

    /// <summary>Always set once the service is registered: it refuses to register without it.</summary>
    public CoreConfig Core => _coreConfig!;

    /// <summary>The stage list; nothing here checks that it is set.</summary>
    public LevelsConfig? Levels => _levelsConfig;

    protected override Task ServiceInitialization()
    {
        if (_coreConfig is null)
        {
            Log.Error("CoreConfig is not stated");
            Log.Error("Couldn't initialize due to errors");
            AbortRegistration();
        }

        return Task.CompletedTask;
    }
}
