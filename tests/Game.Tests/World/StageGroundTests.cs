/*
 * Loads the first stage with five heroes, runs two seconds and checks that each spawned
 * character's height stays between -0.01 and 0.05.
 */
namespace Wavebreak.Game.Tests.World;

public sealed class StageGroundTests
{
    [Fact]
    public void The_party_and_wave_0_land_and_stay_on_the_ground_under_the_fight()
    {
        using var rig = new WorldRig(party: 5);
        rig.Load(selected: 0);

        rig.Host.RunFor(seconds: 2f);

        var standing = rig.World.SpawnedCharacters.ToList();
        Assert.Equal(5, rig.Heroes.Count());
        Assert.All(standing, c => Assert.InRange(c.transform.position.Y, -0.01f, 0.05f));
    }
}
