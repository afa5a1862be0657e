namespace Wavebreak.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: follows the time scale and stands still at 0.</summary>
    Normal,

    /// <summary>Real time, whatever the time scale.</summary>
    UnscaledTime,
}
