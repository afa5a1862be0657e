/*
 * Checks how long an EffectRenderer reports itself alive: by lifetime, by looping, through its
 * children and under scaled time. Each test creates a headless host, runs it for a stretch of time
 * and reads the alive state on either side of the expected end.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Rendering;

public sealed class EffectRendererTests
{
    [Fact]
    public void An_effect_is_alive_for_its_lifetime_and_plays_again_when_its_object_comes_back()
    {
        using var host = EngineHost.CreateHeadless();
        var effect = new GameObject("Hit FX").AddComponent<EffectRenderer>();
        effect.lifetime = 0.25f;
        host.RunFrame();
        Assert.True(effect.isAlive);

        host.RunFor(0.3f);
        Assert.False(effect.isAlive);

        // Switching the object off and on is what restarts the expired effect, with no explicit
        // play call; a pooled effect comes back the same way.
        effect.gameObject.SetActive(false);
        effect.gameObject.SetActive(true);
        Assert.True(effect.isAlive);
    }

    [Fact]
    public void A_looping_effect_lives_until_stopped()
    {
        using var host = EngineHost.CreateHeadless();
        var effect = new GameObject("Aura").AddComponent<EffectRenderer>();
        effect.loop = true;
        host.RunFor(2f);
        Assert.True(effect.isAlive);

        effect.Stop();
        Assert.False(effect.isAlive);
    }

    [Fact]
    public void With_children_an_effect_lives_while_any_active_child_effect_does()
    {
        using var host = EngineHost.CreateHeadless();
        var root = new GameObject("Cast FX").AddComponent<EffectRenderer>();
        root.lifetime = 0.1f;
        var child = new GameObject("Ring").AddComponent<EffectRenderer>();
        child.transform.SetParent(root.transform, false);
        child.lifetime = 1f;

        // Half a second is past the root's 0.1 but short of the child's 1, so the two answers
        // differ until the child is deactivated.
        host.RunFor(0.5f);

        Assert.False(root.IsAlive(withChildren: false));
        Assert.True(root.IsAlive(withChildren: true));
        child.gameObject.SetActive(false);
        Assert.False(root.IsAlive(withChildren: true));
    }

    [Fact]
    public void Scaled_time_drives_effects_so_a_paused_game_holds_them()
    {
        using var host = EngineHost.CreateHeadless();
        var effect = new GameObject("Hit FX").AddComponent<EffectRenderer>();
        effect.lifetime = 0.25f;
        // With the scale at zero, a full second of running, four times the lifetime, must not age
        // the effect.
        Time.timeScale = 0f;
        host.RunFor(1f);
        Assert.True(effect.isAlive);
    }
}
