namespace Wavebreak.Engine.Raylib;

/// <summary>
/// When the caches draw into the atlas. A texture drawn into and then sampled in the same frame makes the
/// software renderer finish that drawing before the frame can go on, whatever little was drawn, and floating
/// numbers bring a run or two to cache nearly every frame. So the caches are filled at most every few frames,
/// unless a new screen brings a crowd at once; between passes, what waits is drawn directly.
/// </summary>
public sealed partial class DrawListPainter
{
    private const int FramesBetweenPasses = 8;
    private const int CrowdAtOnce = 16;

    private int _sincePass = FramesBetweenPasses;

    private void PassToCaches()
    {
        var waiting = _texts.PendingCount + _sprites.Pending.Count;
        _sincePass++;
        if (waiting == 0) return;
        if (_sincePass < FramesBetweenPasses && waiting < CrowdAtOnce)
        {
            _texts.DropPending();
            _sprites.ClearPending();
            return;
        }
        _sincePass = 0;
        _texts.RenderPending(OutlineDirections);
        RenderPendingSprites();
    }
}
