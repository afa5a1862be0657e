using Client.Base.Configs;

namespace Wavebreak.Game.Content.Data;

/// <summary>The problems one validation finds, each naming the asset, the field and the reason.</summary>
internal sealed class ValidationReport
{
    private readonly List<string> _problems = [];

    public IReadOnlyList<string> Problems => _problems;

    public void Add(ConfigAsset asset, string field, string reason) => _problems.Add($"{asset.name}: {field}: {reason}");

    /// <summary>Adds the problem unless the condition holds; answers the condition.</summary>
    public bool Check(bool condition, ConfigAsset asset, string field, string reason)
    {
        if (!condition) Add(asset, field, reason);
        return condition;
    }
}
