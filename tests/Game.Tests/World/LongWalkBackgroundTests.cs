/*
 * Plays a battle through the real screens until the first wave falls, then leaves the buff offer
 * open for a simulated minute while the party walks. Every tenth of a second it checks that the
 * far background tiles span the camera's view and counts how often the segments move.
 */
using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Tests.Hud;

namespace Wavebreak.Game.Tests.World;

/// <summary>The party walks on for as long as a buff offer stays open; the view must never run off the scenery.</summary>
public sealed class LongWalkBackgroundTests
{
    [Fact]
    public void A_long_look_at_the_offer_keeps_ground_under_the_view_and_the_segments_steady()
    {
        using var host = BattleHost.Boot();
        var world = host.Resolve<SWorld>()!;
        host.Click("LobbyScreen/Play");
        Assert.True(host.RunUntil(() => host.Resolve<SGui>()!.TryGet<MainScreen>() is not null, 10f), "the stage did not open");
        host.RunFor(1f);
        host.Click("MainScreen/BeginGroup/BeginBattle");
        var offer = host.Find("MainScreen/WaveItemSelectionElement");
        // The offer element becoming active is the sign that the wave has fallen and the walk has
        // begun.
        Assert.True(host.RunUntil(() => offer.gameObject.activeSelf, 120f), "the first wave did not fall");

        var stage = world.CurrentStage.Value!;
        var tiles = stage.GetComponentsInChildren<SpriteRenderer>().Where(r => r.sprite?.name.EndsWith("/far", StringComparison.Ordinal) == true).ToArray();
        var segments = stage.StageSegments;
        var start = world.SpawnedCharacters.Max(c => c.transform.position.X);
        var jumps = 0;
        var last = segments.Select(s => s.position.X).ToArray();
        for (var t = 0f; t < 60f; t += 0.1f)
        {
            host.RunFor(0.1f);
            var now = segments.Select(s => s.position.X).ToArray();
            // Segments that move within the same 0.1 s sample count as one jump, while a segment
            // flapping between samples would push the count past the limit checked at the end.
            if (!now.SequenceEqual(last)) jumps++;
            last = now;

            var camera = Camera.main!;
            var half = camera.orthographicSize * camera.aspect;
            var x = camera.transform.position.X;
            var covered = tiles.Select(r => (Min: r.transform.position.X - r.size.X / 2f, Max: r.transform.position.X + r.size.X / 2f)).OrderBy(c => c.Min).ToArray();
            // Sweeps from the left edge of the view. Tiles sorted by left edge extend the reach
            // only if they start at or before it, with 0.01 allowed for rounding. With tiles [0,
            // 10] and [12, 20] and a view from 2 to 15, the reach stops at 10 and the gap is
            // caught.
            var reach = x - half;
            foreach (var c in covered)
            {
                if (c.Min <= reach + 0.01f) reach = MathF.Max(reach, c.Max);
            }
            Assert.True(reach >= x + half, $"at {t:0.0} s the view [{x - half:0.0}, {x + half:0.0}] shows no scenery past {reach:0.0}; segments at {string.Join(", ", now)}");
        }

        var walked = world.SpawnedCharacters.Max(c => c.transform.position.X) - start;
        // Without a long enough walk the coverage checks would pass on scenery that never had to
        // move.
        Assert.True(walked > 40f, $"the party walked only {walked:0.0} while the offer stayed open");
        // One jump per segment width walked, never a segment flapping to and fro.
        Assert.InRange(jumps, 1, (int)(walked / stage.EnvOffset) + 1);
    }
}
