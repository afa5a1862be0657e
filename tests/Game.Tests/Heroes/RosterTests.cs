/*
 * Checks what the hero roster shows when it opens: the order and looks of the cards, the summon
 * prices and the rank bar. Whatever a test changes, in the save, the world or the design data, it
 * changes before opening the screen, and then reads the cards or labels that result.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Heroes;

public sealed class RosterTests
{
    [Fact]
    public void Owned_heroes_come_first_in_the_order_they_were_won_and_the_rest_are_grey()
    {
        using var host = HeroScreens.Boot();
        // Mage is put before knight although the roster list starts with the knight, so a screen
        // that sorted by the list would fail.
        host.Save().PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = ["mage", "knight"], TeamCharacterIDs = ["knight"] };

        var roster = host.Open<CharactersScreen>();

        var cards = roster.SpawnedElements;
        var others = host.Core().PlayerCharacters.Select(h => h.ID).Where(id => id is not ("mage" or "knight"));
        Assert.Equal(["mage", "knight", .. others], cards.Select(c => c.Config!.ID));
        Assert.Equal(UIEffect.CleanPreset, cards[1].PortraitFX.presetName);
        Assert.Equal(UIEffect.GrayscalePreset, cards[2].PortraitFX.presetName);
        Assert.Equal("heroes/card-locked", cards[2].BackgroundPortrait.sprite!.name);
        // Just one card carries a tutorial id, and the next check pins it to the first card,
        // whichever hero that is.
        Assert.Equal(["RosterCard"], cards.Select(c => c.GetComponent<TutorialTarget>()!.TutorialId).Where(id => id.Length > 0));
        Assert.Equal("RosterCard", cards[0].GetComponent<TutorialTarget>()!.TutorialId);

        // A locked card takes no click.
        host.Engine.MakeCurrent();
        cards[2].SelectButton.Press();
        host.RunFor(0.5f);
        Assert.Same(roster, host.Screen<CharactersScreen>());
    }

    [Fact]
    public void Opening_straight_on_the_summon_tab_shows_the_real_prices()
    {
        using var host = HeroScreens.Boot();
        host.Resolve<SWorld>()!.InSummonTab = true;

        var roster = host.Open<CharactersScreen>();

        Assert.False(roster.HeroTabSelected);
        Assert.Equal(host.Core().__1SummonConfig!.Cost.ToString(), host.Text<CharactersScreen>("Summons/Content/SummonOne/Buy/Cost"));
        Assert.Equal(host.Core().__10summonConfig!.Cost.ToString(), host.Text<CharactersScreen>("Summons/Content/SummonTen/Buy/Cost"));
    }

    [Fact]
    public void A_rank_without_a_requirement_shows_a_full_bar()
    {
        using var host = HeroScreens.Boot(edit: data => data.Get<Client.Base.Configs.CharacterProgressionConfig>("progression/knight").Set("_rankProgressionXP", Array.Empty<int>()));

        var knight = host.Open<CharactersScreen>().SpawnedElements[0];

        Assert.Equal("0/0", knight.Xp.text);
        // With no requirement the share would be 0 out of 0; the bar is expected to read 1 and not
        // a non-number.
        Assert.Equal(1f, knight.XpBar.value);
    }
}
