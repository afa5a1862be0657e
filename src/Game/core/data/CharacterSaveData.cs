/// <summary>The saved progress of one hero. Written and read whole.</summary>
public sealed class CharacterSaveData
{
    public string? ID;
    public int Level = 1;
    public int RLevel = 1;

    /// <summary>Kept at 0: nothing earns hero experience.</summary>
    public int XP;

    public int RXP;
}
