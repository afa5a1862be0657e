/// <summary>The heroes the player owns and the party, saved whole.</summary>
public sealed class PlayerTeamData
{
    public string[]? UnlockedCharacterIDs;

    /// <summary>At most five, in spawn-point order.</summary>
    public string[]? TeamCharacterIDs;
}
