namespace Wavebreak.Game.Tests.Framework;

/// <summary>A saved record: a plain class, so the bound value compares it by identity.</summary>
public sealed class HeroRecord
{
    public string Id = "";
    public int Level;

    public HeroRecord Copy() => new() { Id = Id, Level = Level };
}
