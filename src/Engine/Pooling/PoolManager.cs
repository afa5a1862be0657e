using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Pooling;

/// <summary>The current host's pools.</summary>
public static class PoolManager
{
    public static PoolRegistry Pools => EngineHost.Require().Pools;
}
