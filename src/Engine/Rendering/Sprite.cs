namespace Wavebreak.Engine.Rendering;

/// <summary>A drawing from the art catalogue, referred to by name; the catalogue draws it.</summary>
public sealed class Sprite(string name)
{
    public string name { get; } = name;

    public override string ToString() => name;
}
