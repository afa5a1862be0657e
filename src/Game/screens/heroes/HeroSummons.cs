using Wavebreak.Engine.Analytics;
using Client.Base.AppServices;
using Client.Base.Configs;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;

/// <summary>
/// Drawing heroes from a summon offer and granting them: a new hero is unlocked, a hero already owned
/// turns into one rank experience.
/// </summary>
public static class HeroSummons
{
    /// <summary>While the player owns this many heroes or fewer, a single summon grants the next hero of the roster.</summary>
    public const int GuaranteedUpTo = 4;

    /// <summary>One weighted draw; r runs over the whole total, and inexactness at its top end falls back to entry 0.</summary>
    public static CharacterConfig? Draw(SummonConfig summon) => Draw(summon, Total(summon));

    public static CharacterConfig? Draw(SummonConfig summon, float total) => Pick(summon, RandomSource.value * total);

    public static float Total(SummonConfig summon)
    {
        var total = 0f;
        foreach (var entry in summon.SummonData) total += entry.Weight;
        return total;
    }

    /// <summary>The hero at <paramref name="r"/> on the running sum of weights.</summary>
    public static CharacterConfig? Pick(SummonConfig summon, float r)
    {
        if (summon.SummonData.Count == 0) return null;
        var drawn = summon.SummonData[0].Config;
        var sum = 0f;
        foreach (var entry in summon.SummonData)
        {
            sum += entry.Weight;
            if (r <= sum) return entry.Config;
        }
        return drawn;
    }

    /// <summary>A single summon's hero: the weighted draw, or the next hero of the roster while few are owned.</summary>
    public static CharacterConfig? DrawSingle(CoreConfig core, SData data, SummonConfig summon)
    {
        var drawn = Draw(summon);
        var owned = data.PlayerTeamData.Value.UnlockedCharacterIDs?.Length ?? 0;
        return owned <= GuaranteedUpTo && owned < core.PlayerCharacters.Count ? core.PlayerCharacters[owned] : drawn;
    }

    public static List<CharacterConfig> DrawMany(SummonConfig summon)
    {
        var total = Total(summon);
        var drawn = new List<CharacterConfig>(Math.Max(0, summon.DrawAmount));
        for (var i = 0; i < summon.DrawAmount; i++)
        {
            if (Draw(summon, total) is { } hero) drawn.Add(hero);
        }
        return drawn;
    }

    /// <summary>Grants one hero; only the record that changes is written.</summary>
    public static void GrantSingle(SData data, CharacterConfig hero)
    {
        var team = data.PlayerTeamData.Value;
        var owned = team.UnlockedCharacterIDs ?? [];
        if (owned.Contains(hero.ID))
        {
            AddRankXp(data.CharactersSaveData.Value, hero.ID);
            data.CharactersSaveData.Value = new CharactersSaveData { CharacterSaveData = data.CharactersSaveData.Value.CharacterSaveData };
            return;
        }
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = [.. owned, hero.ID!], TeamCharacterIDs = team.TeamCharacterIDs };
    }

    /// <summary>Grants every drawn hero in order, announcing each; both records are written.</summary>
    public static void GrantMany(SData data, IReadOnlyList<CharacterConfig> drawn)
    {
        var team = data.PlayerTeamData.Value;
        var saves = data.CharactersSaveData.Value;
        var owned = new List<string>(team.UnlockedCharacterIDs ?? []);
        foreach (var hero in drawn)
        {
            if (owned.Contains(hero.ID!)) AddRankXp(saves, hero.ID);
            else owned.Add(hero.ID!);
            Announce(hero);
        }
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = [.. owned], TeamCharacterIDs = team.TeamCharacterIDs };
        data.CharactersSaveData.Value = new CharactersSaveData { CharacterSaveData = saves.CharacterSaveData };
    }

    public static void Announce(CharacterConfig hero)
    {
        var text = "SummonHero:" + hero.Name;
        Log.Info(text);
        AnalyticsReporter.Current.CustomEvent(text);
    }

    private static void AddRankXp(CharactersSaveData saves, string? id)
    {
        foreach (var save in saves.CharacterSaveData ?? [])
        {
            if (save.ID == id) save.RXP += 1;
        }
    }
}
