/*
 * Checks that a click by path fails with a message precise enough to find the mistake, for an
 * unknown root, an unknown child and a control that is switched off.
 */
using Wavebreak.Game.Tests.Tutorial;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Boot;

public sealed class GameHostClickTests
{
    [Fact]
    public void A_click_that_cannot_reach_its_control_fails_naming_what_it_found()
    {
        using var host = GameHost.Boot();
        var screen = new TargetScreen(host, step: 0);
        // Only `Other` is switched off; it still exists, so its path resolves and the click fails
        // for being inactive instead of missing.
        screen.Other.gameObject.SetActive(false);

        var missingRoot = Assert.Throws<GameHostException>(() => host.Click("NoScreen/Play")).Message;
        var missingChild = Assert.Throws<GameHostException>(() => host.Click($"{TargetScreen.Name}/Play")).Message;
        var inactive = Assert.Throws<GameHostException>(() => host.Click($"{TargetScreen.Name}/Other")).Message;

        Assert.Contains("no object named \"NoScreen\"", missingRoot);
        Assert.Contains($"{TargetScreen.Name} has no child \"Play\" (children: Go, Other)", missingChild);
        Assert.Contains($"inactive ({TargetScreen.Name}/Other is switched off)", inactive);
    }
}
