/*
 * Measures how fast a crowded battle runs and how much of each frame the painter takes. Battle
 * boots the game, loads a level, fills both sides, starts the fight and adds looping effects. Its
 * local Frame keeps the floating numbers topped up and steps the game once; it runs first for an
 * untimed warm-up, then inside the timed loop. The figures are yielded only after that loop.
 */
using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;
using Client.Gui;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using Wavebreak.Testing;
using Rl = Raylib_cs.Raylib;

namespace Wavebreak.Visual;

/// <summary>
/// The real battle with its HUD in the window: thirty fighters in one lane who cannot fall, sixty effects over
/// them and forty floating numbers kept on screen. Reports the frame rate and the painter's main-thread time.
/// </summary>
internal static class HudTiming
{
    private const int PerSide = 15;
    private const int Effects = 60;
    private const int Numbers = 40;

    /// <summary>
    /// An iterator: nothing boots until the result is enumerated, and the host is disposed when the
    /// enumeration ends. The frame count must be above zero, as the figures are divided by it or by
    /// the time it took.
    /// </summary>
    public static IEnumerable<(string Name, double Value, string Unit)> Battle(FramePainter painter, int width, int height, int frames)
    {
        using var host = GameHost.Boot(new GameHostOptions
        {
            Seed = 7,
            ScreenWidth = width,
            ScreenHeight = height,
            LoadingSeconds = 0.1f,
            EditDesignData = d => { d.Core.Set("_skipTutorial", true); d.Core.Set("_unlockCharacters", true); },
            PrepareEngine = e => WindowEngine.Prepare(e, painter, width),
        });
        host.RunFor(1.5f);
        var world = host.Resolve<SWorld>()!;
        var game = host.Resolve<SGame>()!;
        var load = game.LoadLevel();
        host.RunUntil(() => load.IsCompleted, 10f);
        host.RunFor(1f);
        BattleLineUp.Fill(host, PerSide);
        host.Click("MainScreen/BeginGroup/BeginBattle");
        BattleLineUp.KeepFighting(world);
        for (var i = 0; i < Effects; i++)
        {
            var e = new GameObject("Effect" + i).AddComponent<EffectRenderer>();
            // Spreads the effects from x = -4 to 4.26 at four heights from 0.6 to 1.5; the five
            // kinds cycle separately, so each kind appears twelve times and at every height.
            e.transform.position = new Vector3(-4f + i * 0.14f, 0.6f + (i % 4) * 0.3f, -0.5f);
            e.kind = (EffectKind)(i % 5);
            e.loop = true;
        }
        var numbers = host.Resolve<SGui>()!.TryGet<MainScreen>()!.transform.Find("HealthImpactInfos")!;
        // The fight stands still from here, so the numbers on screen are the forty kept there.
        game.ActiveGameplay.Value = false;
        var hits = 0;
        // Counts the numbers still showing and raises a hit for each one missing: with 37 live,
        // three are sent. This happens before the step, and the hit counter carries on across
        // frames, so targets and amounts keep changing.
        void Frame()
        {
            var live = 0;
            foreach (var n in numbers.Children) if (n.gameObject.activeSelf) live++;
            var spawned = world.SpawnedCharacters;
            for (; live < Numbers; live++, hits++)
            {
                // With thirty fighters, hit 8 lands on fighter 8 from fighter 56 % 30 = 26 for 18
                // damage.
                var c = spawned[hits % spawned.Count];
                game.OnHealthChanged.Execute(new HealthImpactData
                {
                    Sender = spawned[(hits * 7) % spawned.Count], Damage = 10 + hits % 190, IsCrit = hits % 5 == 0, IsHeal = hits % 11 == 0,
                    WorldPos = c.transform.position + new Vector3(0f, 1.2f, 0f),
                });
            }
            host.RunFrames(1);
        }

        var render = host.Engine.Module<RenderModule>();
        // These frames go through the normal paint but are not timed, which keeps first-use costs
        // out of the figures.
        for (var i = 0; i < 120; i++)
        {
            Frame();
            painter.Paint(host.Engine);
        }
        double painting = 0;
        var start = Rl.GetTime();
        for (var i = 0; i < frames; i++)
        {
            Frame();
            // Taken after the game's step and read again before EndDrawing, so the painter's time
            // leaves out both the simulation and the buffer swap. The painting steps are written
            // out here to let the clock stop between them; art and frame are set before Paint uses
            // them.
            var t0 = Rl.GetTime();
            Rl.BeginDrawing();
            Rl.ClearBackground(Raylib_cs.Color.Black);
            painter.Painter.Art = render.Art;
            painter.Painter.SetFrame(0, width);
            painter.Painter.Paint(render.Frame, height);
            painting += Rl.GetTime() - t0;
            Rl.EndDrawing();
        }
        var seconds = Rl.GetTime() - start;
        // For example, 300 frames in 2.5 s give 120 fps and 8.333 ms a frame, game step included.
        yield return ("render_battle_fps", frames / seconds, "fps");
        yield return ("render_battle_frame_ms", seconds / frames * 1000.0, "ms");
        yield return ("render_painter_ms", painting / frames * 1000.0, "ms");
        yield return ("render_battle_characters", world.SpawnedCharacters.Count, "characters");
        yield return ("render_battle_numbers", Numbers, "numbers");
    }
}
