/*
 * Exercises the team selection grid by clicking cards. Each click must reach three places: the
 * saved party in SData, the characters standing in SWorld and the labels of the panel. A second
 * test closes and reopens the screen to check that its cards get correct tutorial ids again, with
 * Ids collecting those of the active cards.
 */
using Client.Base.AppServices;
using Client.Base.Components;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Hud;

public sealed class TeamSelectionTests
{
    /// <summary>
    /// Cards are named after their character id, so a path is this prefix plus the id.
    /// </summary>
    private const string Grid = "MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/";

    [Fact]
    public void Taps_on_cards_build_the_party_save_it_and_place_it_and_an_empty_party_cannot_begin()
    {
        // With the characters unlocked, cards beyond the knight can be picked.
        using var host = BattleHost.Boot(d => d.Core.Set("_unlockCharacters", true));
        var hud = host.LoadStage();
        var data = host.Resolve<SData>()!;
        var world = host.Resolve<SWorld>()!;
        var amount = host.Text("MainScreen/BeginGroup/TeamSelectionPanel/TeamAmount");
        Assert.Equal(["knight"], data.PlayerTeamData.Value.TeamCharacterIDs!);
        Assert.Equal("1/5", amount.text);

        host.Click(Grid + "archer");
        host.Click(Grid + "mage");
        Assert.Equal(["knight", "archer", "mage"], data.PlayerTeamData.Value.TeamCharacterIDs!);
        Assert.Equal("3/5", amount.text);
        Assert.Equal(3, world.SpawnedCharacters.Count(c => c.TeamType == TeamType.Player));
        // The label must equal the summed power of the characters actually placed, not a number
        // worked out from the saved ids.
        var power = world.SpawnedCharacters.Where(c => c.TeamType == TeamType.Player).Sum(c => c.OverallPower);
        Assert.Equal(power.ToString(), host.Text("MainScreen/BeginGroup/TeamSelectionPanel/TeamPower").text);

        // Slot 0 holds the knight: picking him again takes him out and the others move down.
        host.Click(Grid + "knight");
        Assert.Equal(["archer", "mage"], data.PlayerTeamData.Value.TeamCharacterIDs!);
        // Slot 0 stays selected while the party shrinks: the archer now stands there and is
        // removed, then the mage moves down and follows.
        host.Click(Grid + "archer");
        host.Click(Grid + "mage");
        Assert.Empty(data.PlayerTeamData.Value.TeamCharacterIDs!);
        Assert.Equal(0, hud.SelectionPanel.AmountCharactersSelected.Value);
        var begin = host.Find("MainScreen/BeginGroup/BeginBattle");
        // An empty party blocks the begin button, which also turns grey to show it.
        Assert.False(begin.GetComponent<Client.Base.Gui.AdvancedButton>()!.interactable);
        Assert.Equal(UIEffect.GrayscalePreset, begin.GetComponent<UIEffect>()!.presetName);
        Assert.False(data.HasStageProgress.Value);
    }

    [Fact]
    public void Each_card_of_a_reopened_grid_is_numbered_again_from_its_template_id()
    {
        using var host = BattleHost.Boot(d => d.Core.Set("_unlockCharacters", true));
        host.LoadStage();
        // Read before closing, to compare the first opening with the second.
        var first = Ids(host);
        host.Resolve<Client.Gui.SGui>()!.Close<MainScreen>();
        // Gives the close time to finish before the screen is opened again.
        host.RunFor(1f);

        host.LoadStage();

        var unlocked = host.Resolve<SData>()!.PlayerTeamData.Value.UnlockedCharacterIDs!;
        // Numbers follow the unlocked order: TeamCard0, TeamCard1 and so on. Appending to an id
        // already numbered would give TeamCard00.
        var expected = unlocked.Select((_, n) => "TeamCard" + n).ToArray();
        Assert.Equal(expected, first);
        Assert.Equal(expected, Ids(host));
        // Proves that the first panel was really torn down; otherwise the second reading could
        // come from the same live grid.
        Assert.Contains("TeamSelection dispose", host.Log.Entries.Select(e => e.Text));
    }

    /// <summary>
    /// Inactive targets and those with another id prefix are left out, so the result holds the
    /// visible cards in hierarchy order.
    /// </summary>
    private static string[] Ids(GameHost host) =>
        host.Screen<MainScreen>().SelectionPanel.GetComponentsInChildren<TutorialTarget>()
            .Where(t => t.gameObject.activeInHierarchy && t.TutorialId.StartsWith("TeamCard"))
            .Select(t => t.TutorialId).ToArray();
}
