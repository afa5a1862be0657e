namespace Wavebreak.Engine.Animation;

/// <summary>Receives what a playhead passes; false from either call ends the walk (a handler changed the playback).</summary>
internal interface IPlayheadListener
{
    bool OnPlayheadEvent(AnimationEvent e);

    bool OnPlayheadComplete();
}
