using R3;
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Reactive;

/// <summary>
/// R3's process-wide default frame provider, handing each subscription to the host of the subscribing
/// thread, so tests side by side each pump their own frames.
/// </summary>
internal sealed class HostRoutedFrameProvider(FramePhase phase) : FrameProvider
{
    public override long GetFrameCount() => EngineHost.Require().Time.frameCount;

    public override void Register(IFrameRunnerWorkItem callback) => EngineHost.Require().FrameProvider(phase).Register(callback);
}
