/*
 * Checks that a battle survives a missing template and that reused characters do not keep old
 * event handlers. The first test fights a whole battle with the archer's projectile removed. The
 * second unloads and reloads the level, then counts the handlers on the visuals from before and
 * after with Listeners.
 */
using System.Reflection;
using Client.Base.Components;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Combat;

public sealed class RobustnessTests
{
    [Fact]
    public void An_archer_without_its_projectile_template_logs_it_and_the_battle_goes_on()
    {
        using var rig = new BattleRig(party: ["archer", "knight"], edit: d => Designer.Set(d.Core.PlayerCharacters[1], "_projectilePrefab", null));
        rig.Launch(0);

        var seconds = rig.Fight(240f);

        Assert.Contains(rig.Host.Log.Errors, e => e == "No projectile template on archer: the shot is skipped");
        // Either side may win. A null result would mean that the battle never ended.
        Assert.NotNull(rig.Finished);
        Assert.True(seconds > 5f);
    }

    [Fact]
    public void A_character_taken_again_from_the_pool_hears_the_events_of_its_new_visual_only()
    {
        using var rig = new BattleRig(party: ["knight", "archer", "lancer"]);
        rig.Launch(0);
        rig.Host.RunFrames(3);
        // Copied into a list before the unload, since the spawned characters are replaced by the
        // reload.
        var visuals = rig.World.SpawnedCharacters.Select(c => c.Visual!).ToList();
        rig.Await(rig.World.ClearUnloadLevel(), 5f);
        rig.Await(rig.World.LoadLevel(), 10f);
        rig.Host.RunFrames(3);

        var now = rig.World.SpawnedCharacters.ToList();
        Assert.All(now, c => Assert.Single(c.AnimationSkeletonEventHandlers));
        Assert.All(now, c => Assert.Equal(1, Listeners(c.Visual!)));
        // Visuals from the first load that no character uses now. One that was taken again belongs
        // to the check above and must have exactly one listener.
        var parked = visuals.Where(v => now.All(c => c.Visual != v)).ToList();
        Assert.All(parked, v => Assert.Equal(0, Listeners(v)));
    }

    private static int Listeners(CharacterVisual visual)
    {
        // An event can't be counted from outside its class, so its private backing field is read
        // by name. A null delegate means no subscribers and counts as 0.
        var field = typeof(AnimationState).GetField("Event", BindingFlags.NonPublic | BindingFlags.Instance)!;
        return (field.GetValue(visual.SkeletonAnimation!.AnimationState) as Delegate)?.GetInvocationList().Length ?? 0;
    }
}
