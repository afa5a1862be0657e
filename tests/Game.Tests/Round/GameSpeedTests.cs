/*
 * Checks that choosing a speed index in the preferences sets the engine's time scale and
 * multiplies the bounce threshold by the same factor, both at once and after a restart.
 */
using Wavebreak.Engine.Physics;

namespace Wavebreak.Game.Tests.Round;

public sealed class GameSpeedTests
{
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.5f)]
    [InlineData(2, 2f)]
    public void Each_speed_scales_time_and_the_bounce_threshold_and_outlives_a_restart(int index, float speed)
    {
        using var rig = RoundRig.Boot();
        rig.Host.Engine.MakeCurrent();
        // Dividing by the current speed gives the threshold at speed 1, whatever speed the rig
        // booted with.
        var bounce = Physics.bounceThreshold / rig.Host.Data.Core.GameSpeeds[rig.Prefs.GameSpeed.Value];

        rig.Prefs.GameSpeed.Value = index;
        AssertSpeed(rig, speed, bounce);

        rig.Host.Restart();
        Assert.Equal(index, rig.Prefs.GameSpeed.Value);
        AssertSpeed(rig, speed, bounce);
    }

    private static void AssertSpeed(RoundRig rig, float speed, float bounce)
    {
        rig.Host.Engine.MakeCurrent();
        Assert.Equal(speed, rig.Host.Engine.Time.timeScale);
        Assert.Equal(bounce * speed, Physics.bounceThreshold, 5);
    }
}
