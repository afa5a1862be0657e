namespace Client.Base.Configs;

/// <summary>A friction material of the physics layer, referred to by name; the physics layer resolves it.</summary>
public sealed class PhysicsMaterialRef(string name)
{
    public string name { get; } = name;

    public override string ToString() => name;
}
