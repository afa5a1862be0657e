using Client.Base.Configs;
using Wavebreak.Engine.Loop;

namespace Client.Base.AppServices;

public sealed partial class SData
{
    private const string UpgradesUnlockKey = "UpgradesUnlock";

    /// <summary>One record per hero of the roster, in roster order, at level 1 and rank level 1.</summary>
    private static CharactersSaveData GetDefaultCharactersSaveData(CoreConfig core) => new()
    {
        CharacterSaveData = core.PlayerCharacters.Select(hero => new CharacterSaveData { ID = hero.ID }).ToArray(),
    };

    /// <summary>The first party-size heroes own and form the party; with the unlock switch every hero is owned.</summary>
    private static PlayerTeamData GetDefaultPlayerTeamData(CoreConfig core)
    {
        var party = core.PlayerCharacters.Take(core.PartySize).Select(IdOf).ToArray();
        return new PlayerTeamData
        {
            UnlockedCharacterIDs = core.UnlockCharacters ? core.PlayerCharacters.Select(IdOf).ToArray() : party,
            TeamCharacterIDs = party.ToArray(),
        };
    }

    private static string IdOf(CharacterConfig hero) => hero.ID ?? string.Empty;

    // A save from a build with another upgrade list: readers index the array by upgrade position, so it must
    // match the current list. Padded with "not bought", or cut, and written back once.
    private void FitUpgradesUnlock(int upgradeCount)
    {
        if (!EngineHost.Require().SaveFile.KeyExists(UpgradesUnlockKey)) return;
        var stored = GetBoolArray(UpgradesUnlockKey, []);
        if (stored.Length == upgradeCount) return;
        var fitted = new bool[upgradeCount];
        Array.Copy(stored, fitted, Math.Min(stored.Length, upgradeCount));
        SetArray(UpgradesUnlockKey, fitted);
    }
}
