namespace Client.Base.Configs;

/// <summary>
/// Base of every design-data asset: a named, read-only data object that scenes and other assets reference.
/// One instance per asset, so readers may compare assets by identity.
/// </summary>
public abstract class ConfigAsset
{
    /// <summary>The asset's path, by which other assets refer to it (for example "heroes/knight").</summary>
    public string name { get; internal set; } = "";

    public override string ToString() => name;
}
