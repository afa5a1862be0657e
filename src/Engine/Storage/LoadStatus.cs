namespace Wavebreak.Engine.Storage;

/// <summary>What a read of one stored key found.</summary>
public enum LoadStatus
{
    Absent,
    Read,
    Unreadable,
}
