namespace Wavebreak.Engine.Tests.Storage;

// Saved records are plain classes with public fields, like the game's progress records.
internal sealed class HeroRecord
{
    public string ID = "";
    public int Level;
    public float XP;
}
