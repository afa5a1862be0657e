/*
 * Exercises summoning from the roster's summon tab through the presentation screen and back. Each
 * test boots with a chosen number of gems, clicks a buy button, runs the game on, and compares the
 * save, the log or the screens with what the summon should have done. A single summon costs 10
 * gems here and the ten-fold one 90, so the gems at boot decide how many summons a test can pay
 * for.
 */
using Client.Base.AppServices;
using R3;
using Wavebreak.Engine.Analytics;

namespace Wavebreak.Game.Tests.Heroes;

public sealed class SummonTests
{
    private const string SummonOne = "CharactersScreen/Summons/Content/SummonOne/Buy";
    private const string SummonTen = "CharactersScreen/Summons/Content/SummonTen/Buy";

    [Fact]
    public void A_single_summon_pays_grants_the_next_hero_of_the_roster_shows_it_and_is_saved()
    {
        using var host = HeroScreens.Boot(gems: 25);
        host.Open<CharactersScreen>();

        host.Click("CharactersScreen/SummonSwitch");
        Assert.Equal("10", host.Text<CharactersScreen>("Summons/Content/SummonOne/Buy/Cost"));
        host.Click(SummonOne);
        host.RunFor(2f);

        // The save starts with the knight alone, so the next hero in list order is at index 1.
        var archer = host.Core().PlayerCharacters[1];
        Assert.Equal(["knight", "archer"], host.Owned());
        Assert.Equal(15, host.Save().Gems.Value);
        Assert.True(host.Logged("SummonHero:" + archer.Name));
        Assert.Contains(host.Analytics.Events, e => e.Kind == AnalyticsEventKind.CustomEvent && e.Name == "SummonHero:" + archer.Name);
        Assert.Equal(archer.Name, host.Text<SummonLootScreen>("Single/Name"));
        // Gems left, then the price of another summon: 25 - 10 leaves 15.
        Assert.Equal("15 / 10", host.Text<SummonLootScreen>("Gems/Amount"));

        host.Restart();
        // Owned and Save resolve the save service anew on each call, so after the restart they do
        // not read a reference kept from before it.
        Assert.Equal(["knight", "archer"], host.Owned());
        Assert.Equal(15, host.Save().Gems.Value);
    }

    [Fact]
    public void A_summon_short_of_gems_changes_nothing_and_stays_on_the_roster()
    {
        // One gem below the cheaper price, so both buttons have to refuse.
        using var host = HeroScreens.Boot(gems: 9);
        host.Open<CharactersScreen>();

        host.Click("CharactersScreen/SummonSwitch");
        host.Click(SummonOne);
        host.Click(SummonTen);
        host.RunFor(1f);

        Assert.Equal(9, host.Save().Gems.Value);
        Assert.Equal(["knight"], host.Owned());
        Assert.DoesNotContain(host.Log.Entries, e => e.Text.StartsWith("SummonHero:", StringComparison.Ordinal));
        // Screen throws when the roster is not open, so this line also checks that it is still
        // there.
        Assert.False(host.Screen<CharactersScreen>().HeroTabSelected);
    }

    [Fact]
    public void A_multi_summon_unlocks_new_heroes_turns_duplicates_into_rank_experience_and_groups_the_cards()
    {
        using var host = HeroScreens.Boot(gems: 100, seed: 3);
        host.Open<CharactersScreen>();
        var ranksBefore = host.Save().CharactersSaveData.Value.CharacterSaveData!.ToDictionary(s => s.ID!, s => s.RXP);

        host.Click("CharactersScreen/SummonSwitch");
        host.Click(SummonTen);
        host.RunFor(3f);

        var drawn = host.Resolve<SWorld>()!.LastSummonedCharacters;
        Assert.Equal(10, drawn.Count);
        Assert.Equal(10, host.Log.Entries.Count(e => e.Text.StartsWith("SummonHero:", StringComparison.Ordinal)));
        Assert.Equal(10, host.Save().Gems.Value);
        // Distinct keeps the first sight of each hero, which gives the unlock order: draws of
        // archer, knight, archer, cleric give knight, archer, cleric.
        var expectedOwned = new[] { "knight" }.Concat(drawn.Select(h => h.ID!)).Distinct().ToArray();
        Assert.Equal(expectedOwned, host.Owned());
        foreach (var id in expectedOwned)
        {
            // The first draw of a hero not owned unlocks it; every other draw is one rank experience.
            var draws = drawn.Count(h => h.ID == id);
            // The knight was owned from the start: three draws of it add 3, while three draws of
            // another hero add 2.
            var gained = id == "knight" ? draws : draws - 1;
            Assert.Equal(ranksBefore[id] + gained, host.Hero(id).RXP);
        }

        var loot = host.Screen<SummonLootScreen>();
        var groups = drawn.GroupBy(h => h.ID).ToList();
        // Walks all ten card slots, since those beyond the number of different heroes must be
        // hidden; a group of one shows its name without a counter.
        for (var i = 0; i < 10; i++)
        {
            var card = loot.transform.Find($"Ten/Card{i}")!;
            Assert.Equal(i < groups.Count, card.gameObject.activeSelf);
            if (i >= groups.Count) continue;
            Assert.Equal(groups[i].First().Name, card.Find("Name")!.GetComponent<Wavebreak.Engine.UI.Text>()!.text);
            var counter = card.Find("Counter")!;
            Assert.Equal(groups[i].Count() > 1, counter.gameObject.activeSelf);
            if (groups[i].Count() > 1) Assert.Equal($"x{groups[i].Count()}", counter.GetComponent<Wavebreak.Engine.UI.Text>()!.text);
        }
    }

    [Fact]
    public void Retry_summons_once_per_showing_and_opens_a_fresh_presentation()
    {
        using var host = HeroScreens.Boot(gems: 30);
        host.Open<CharactersScreen>();
        host.Click("CharactersScreen/SummonSwitch");
        host.Click(SummonOne);
        host.RunFor(2f);
        var first = host.Screen<SummonLootScreen>();

        host.Click("SummonLootScreen/Retry");
        Assert.Equal(10, host.Save().Gems.Value);
        Assert.Equal(["knight", "archer", "cleric"], host.Owned());
        host.RunFor(2f);
        Assert.NotSame(first, host.Screen<SummonLootScreen>());
        Assert.Equal("10 / 10", host.Text<SummonLootScreen>("Gems/Amount"));

        // The first of these two retries spends the last 10 gems and the second finds none,
        // leaving three summons paid and four heroes owned.
        host.Click("SummonLootScreen/Retry");
        host.RunFor(2f);
        host.Click("SummonLootScreen/Retry");
        Assert.Equal(0, host.Save().Gems.Value);
        Assert.Equal(4, host.Owned().Length);
    }

    [Fact]
    public void Resume_returns_to_the_roster_on_its_summon_tab_and_tells_the_world()
    {
        using var host = HeroScreens.Boot(gems: 10);
        host.Open<CharactersScreen>();
        // Counting starts before the summon, so a signal sent both then and on Resume would give
        // 2.
        var finished = 0;
        using var _ = host.Resolve<SWorld>()!.OnCharacterSummonFinish.Subscribe(_ => finished++);
        host.Click("CharactersScreen/SummonSwitch");
        host.Click(SummonOne);
        host.RunFor(2f);

        host.Click("SummonLootScreen/Resume");
        host.RunFor(1f);

        Assert.Equal(1, finished);
        Assert.False(host.Screen<CharactersScreen>().HeroTabSelected);
        Assert.Equal("10", host.Text<CharactersScreen>("Summons/Content/SummonOne/Buy/Cost"));
    }

    [Fact]
    public void A_closed_presentation_stops_turning()
    {
        using var host = HeroScreens.Boot(gems: 10);
        host.Open<CharactersScreen>();
        host.Click("CharactersScreen/SummonSwitch");
        host.Click(SummonOne);
        host.RunFor(2f);
        // Fetched while the presentation is open, because Screen throws once it is closed; the
        // reference is then used to watch the burst after Resume.
        var burst = host.Screen<SummonLootScreen>().transform.Find("Burst")!;

        host.Click("SummonLootScreen/Resume");
        host.RunFor(1f);
        var rotation = burst.localRotation;
        host.RunFor(1f);

        Assert.Equal(rotation, burst.localRotation);
    }
}
