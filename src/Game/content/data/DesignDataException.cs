namespace Wavebreak.Game.Content.Data;

/// <summary>Design data that cannot be loaded; each error names the file, the field and the reason.</summary>
public sealed class DesignDataException(IReadOnlyList<string> errors)
    : Exception("Design data failed to load:\n" + string.Join("\n", errors))
{
    public IReadOnlyList<string> Errors { get; } = errors;
}
