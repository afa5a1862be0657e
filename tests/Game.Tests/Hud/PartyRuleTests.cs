/*
 * Tables the outcomes of TeamSelectionPanel.NewParty, a function of party, slot and picked hero,
 * without booting a game.
 */
namespace Wavebreak.Game.Tests.Hud;

public sealed class PartyRuleTests
{
    // Party before, the selected slot, the picked hero, the party after ("-" when nothing changes).
    [Theory]
    [InlineData("A,B,C", 1, "B", "A,C")]
    [InlineData("A,B,C", 1, "C", "A,C,B")]
    [InlineData("A,B,C", 1, "D", "A,B,C,D")]
    [InlineData("A,B,C,D,E", 1, "F", "A,F,C,D,E")]
    [InlineData("A,B", 3, "C", "A,B,C")]
    [InlineData("A,B", 3, "A", "-")]
    [InlineData("", 0, "A", "A")]
    [InlineData("A", 0, "A", "")]
    [InlineData("A,B,C,D,E", 5, "F", "-")]
    public void A_pick_puts_removes_swaps_or_trades_and_never_makes_six(string before, int slot, string hero, string after)
    {
        // Splitting an empty string would give one empty name, not an empty party.
        var party = before.Length == 0 ? [] : before.Split(',');

        // Null means the pick is refused, which differs from an empty party left after removing
        // the last hero.
        var next = TeamSelectionPanel.NewParty(party, slot, hero);

        Assert.Equal(after, next is null ? "-" : string.Join(",", next));
    }
}
