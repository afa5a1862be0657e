namespace Wavebreak.Engine.Storage;

/// <summary>One key's read: its value when <see cref="Status"/> is read, and why not when it is unreadable.</summary>
public readonly record struct StoredValue<T>(LoadStatus Status, T Value, string? Problem)
{
    public static StoredValue<T> Absent => new(LoadStatus.Absent, default!, null);

    public bool IsRead => Status == LoadStatus.Read;
}
