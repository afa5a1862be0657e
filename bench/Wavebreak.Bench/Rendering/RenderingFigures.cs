using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art.Rigs;

namespace Wavebreak.Bench.Rendering;

/// <summary>
/// The CPU side of a battle-sized frame's drawing: ten of the game's rigs, twenty effects and a HUD of 150 panels with
/// labels, built into the draw list. Reports time per build and bytes allocated per frame in steady state.
/// </summary>
public static class RenderingFigures
{
    public static IEnumerable<(string Name, double Value, string Unit)> Measure(int frames = 2000)
    {
        using var host = Scene();
        var render = host.Module<RenderModule>();
        // Enough frames for the code to reach its optimised tier before anything is timed.
        host.RunFrames(frames / 2);
        for (var i = 0; i < frames / 2; i++) render.BuildFrame();

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = TimeProvider.System.GetTimestamp();
        for (var i = 0; i < frames; i++) render.BuildFrame();
        var build = TimeProvider.System.GetElapsedTime(start);
        var buildBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        bytes = GC.GetAllocatedBytesForCurrentThread();
        start = TimeProvider.System.GetTimestamp();
        for (var i = 0; i < frames; i++) host.RunFrame();
        var frame = TimeProvider.System.GetElapsedTime(start);
        var frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        yield return ("rendering_battle_build", build.TotalMilliseconds * 1000.0 / frames, "us");
        yield return ("rendering_battle_build_alloc", buildBytes / (double)frames, "B");
        yield return ("rendering_battle_frame", frame.TotalMilliseconds * 1000.0 / frames, "us");
        yield return ("rendering_battle_frame_alloc", frameBytes / (double)frames, "B");
        yield return ("rendering_battle_commands", render.Frame.Count, "count");
    }

    /// <summary>A portrait host that draws, with the battle-sized scene in it.</summary>
    public static EngineHost Scene()
    {
        var host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = 540, ScreenHeight = 960 });
        host.DrawEnabled = true;
        Build(host);
        return host;
    }

    private static void Build(EngineHost host)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 1.2f, -10f);
        camera.AddComponent<Camera>();
        // Ten of the game's rigs, heroes and enemies, playing what a battle plays.
        string[] cast = ["knight", "archer", "mage", "cleric", "rogue", "goblin", "orc", "skeleton", "dark-mage", "brute"];
        string[] plays = ["Idle", "Run", "Attack1", "Attack2", "Hit"];
        for (var f = 0; f < cast.Length; f++)
        {
            var root = new GameObject("Fighter" + f);
            root.transform.position = new Vector3(-2.5f + f * 0.5f, 0f, f * 0.05f);
            var rig = root.AddComponent<SkeletonAnimation>();
            rig.Initialize(CharacterRigs.Find("visuals/" + cast[f])!);
            root.AddComponent<SkeletonRenderer>();
            rig.AnimationState.SetAnimation(0, plays[f % plays.Length], loop: true);
        }
        for (var i = 0; i < 20; i++)
        {
            var e = new GameObject("Effect" + i).AddComponent<EffectRenderer>();
            e.transform.position = new Vector3(-2.5f + i * 0.26f, 0.8f, -0.5f);
            e.kind = (EffectKind)(i % 5);
            e.loop = true;
        }
        host.Module<RenderModule>().Layers.Add(new Hud());
    }

    private sealed class Hud : IDrawLayer
    {
        private static readonly string[] Labels = Enumerable.Range(0, 150).Select(i => "Label " + i).ToArray();
        private static readonly Color Fill = Color.FromHex("#1B2440");
        private static readonly Color Trim = Color.FromHex("#E8B84A");

        public void Build(DrawList into)
        {
            for (var i = 0; i < 150; i++)
            {
                var r = new RectF(i % 6 * 90f, 960f - (i / 6 + 1) * 24f, 86f, 22f);
                into.RoundedRect(r, 6f, Fill, Trim, 1f);
                into.Text(Labels[i], r, 14f, Color.white, TextAnchor.MiddleCenter, false, Color.black, 1f);
            }
        }
    }
}
