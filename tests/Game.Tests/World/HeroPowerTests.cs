/*
 * Spawns a single hero from an edited save record and checks the power it carries on the stage.
 * Knight level 3 gives 228 at rank 1 and at rank 2, which shows that rank has no part in it.
 */
using Client.Base.AppServices;

namespace Wavebreak.Game.Tests.World;

public sealed class HeroPowerTests
{
    [Theory]
    [InlineData("knight", 1, 1, 208)] // 207.5 rounds to even
    [InlineData("knight", 3, 1, 228)] // 228.5 rounds to even
    [InlineData("knight", 3, 2, 228)]
    [InlineData("mage", 1, 1, 149)]
    [InlineData("mage", 10, 2, 210)]
    [InlineData("cleric", 5, 1, 217)]
    public void A_spawned_heros_power_comes_from_its_level_and_not_its_rank(string id, int level, int rank, int power)
    {
        using var rig = new WorldRig(party: 0);
        // The record and the team are both changed before Load, because the hero is spawned from
        // them while the stage loads.
        var record = rig.Data.CharactersSaveData.Value.CharacterSaveData!.Single(r => r.ID == id);
        (record.Level, record.RLevel) = (level, rank);
        rig.Data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = [id], TeamCharacterIDs = [id] };

        rig.Load();

        Assert.Equal(power, rig.Heroes.Single().OverallPower);
    }
}
