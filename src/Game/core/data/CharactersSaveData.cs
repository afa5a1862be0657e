/// <summary>One save record per hero of the roster, saved whole.</summary>
public sealed class CharactersSaveData
{
    public CharacterSaveData[]? CharacterSaveData;
}
