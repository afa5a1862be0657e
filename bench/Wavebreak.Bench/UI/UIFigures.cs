/*
 * Builds a fixed screen, runs it in a headless engine with drawing switched on, and yields named
 * timings and allocations. The work happens in a set order: build the screen, let 30 frames pass,
 * count the draw list, then time an untouched frame, a frame with one changed colour, and a
 * raycast. All three go through the same timing helper, which warms a step up before it measures
 * it. Because the method is an iterator, nothing runs until the caller starts enumerating, and the
 * first result arrives only after every measurement is done.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Bench.UI;

/// <summary>
/// A 300-element screen on a headless host that draws: frame time and allocation when nothing changes, when
/// one text fades every frame (a full rebuild), and a raycast.
/// </summary>
public static class UIFigures
{
    /// <summary>
    /// Measured repetitions per step; both totals are divided by it, so the figures are averages
    /// for one call.
    /// </summary>
    private const int Frames = 600;

    public static IEnumerable<(string Name, double Value, string Unit)> Measure()
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions { ScreenWidth = 540, ScreenHeight = 960 });
        host.DrawEnabled = true;
        var fading = BuildScreen();
        host.Input.PointerMove(new Vector2(150, 150));
        host.RunFrames(30);
        var ui = host.Module<UISystem>();
        var elements = ui.BuildDrawList().Count;

        var (idleTime, idleBytes) = Time(() => host.RunFrame());
        var frame = 0;
        var (changeTime, changeBytes) = Time(() =>
        {
            // The alpha climbs from 0 to 59/60 and then wraps to 0, so it differs from the
            // previous frame's on every call. The counter also advances during warm-up, so the
            // measured part can start anywhere in that cycle.
            fading.color = new Color(1, 1, 1, (frame++ % 60) / 60f);
            host.RunFrame();
        });
        var events = host.Module<EventSystem>();
        var (rayTime, rayBytes) = Time(() => events.Raycast(new Vector2(10, 10)));

        yield return ("ui_300_elements_drawn", elements, "count");
        yield return ("ui_300_frame_unchanged", idleTime, "us");
        yield return ("ui_300_frame_unchanged_alloc", idleBytes, "B");
        yield return ("ui_300_frame_one_fade_rebuild", changeTime, "us");
        yield return ("ui_300_frame_one_fade_rebuild_alloc", changeBytes, "B");
        yield return ("ui_300_raycast_miss", rayTime, "us");
        yield return ("ui_300_raycast_alloc", rayBytes, "B");
    }

    /// <summary>
    /// Returns averages per call: 0.3 s over 600 calls gives 500 microseconds. Only allocations
    /// made on the calling thread are counted.
    /// </summary>
    private static (double Micros, double Bytes) Time(Action step)
    {
        // Long enough for the JIT to finish optimising the hot paths before the clock starts.
        var warm = HostClock.Now();
        while (HostClock.SecondsSince(warm) < 0.4) step();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = HostClock.Now();
        for (var i = 0; i < Frames; i++) step();
        var seconds = HostClock.SecondsSince(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // Without the cast, integer division would drop the fraction: 900 bytes over 600 calls is
        // 1.5, not 1.
        return (seconds * 1e6 / Frames, allocated / (double)Frames);
    }

    /// <summary>Thirty rows of a panel, three greyed icons, four rich labels, a button and a badge, masked and grouped.</summary>
    private static Text BuildScreen()
    {
        // Each row holds 1 panel, 3 icons, 4 labels, 1 button and 1 badge, so 30 rows make the 300
        // elements in the figures' names.
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var screen = Rect("Screen", canvas.transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        screen.gameObject.AddComponent<CanvasGroup>();
        var view = Rect("View", screen, Vector2.Zero, Vector2.Zero, new Vector2(540, 960), new Vector2(1000, 1800));
        view.gameObject.AddComponent<RectMask>();
        Text? first = null;
        for (var row = 0; row < 30; row++)
        {
            // Rows are 60 apart and 56 tall, leaving a gap of 4; their centres run from 1800 for
            // row 0 down to 60 for row 29.
            var panel = Rect($"Row{row}", view, Vector2.Zero, Vector2.Zero, new Vector2(500, 1800 - row * 60), new Vector2(980, 56));
            panel.gameObject.AddComponent<Image>().sprite = new Sprite("row");
            for (var k = 0; k < 3; k++)
            {
                var icon = Rect("Icon", panel, Vector2.Zero, Vector2.Zero, new Vector2(40 + k * 60, 28), new Vector2(48, 48));
                icon.gameObject.AddComponent<Image>();
                icon.gameObject.AddComponent<UIEffect>().LoadPreset("Grayscale");
            }
            for (var k = 0; k < 4; k++)
            {
                var label = Rect("Label", panel, Vector2.Zero, Vector2.Zero, new Vector2(300 + k * 150, 28), new Vector2(140, 50)).gameObject.AddComponent<Text>();
                label.text = $"<b>Lv {row}</b> <color=#FFCC00>{k * 100}</color>";
                label.fontSize = 20;
                // Keeps only the first label of row 0, which is the text the caller fades.
                first ??= label;
            }
            var buy = Rect("Buy", panel, Vector2.Zero, Vector2.Zero, new Vector2(900, 28), new Vector2(120, 48));
            buy.gameObject.AddComponent<Image>();
            buy.gameObject.AddComponent<Button>();
            Rect("Badge", panel, Vector2.Zero, Vector2.Zero, new Vector2(960, 40), new Vector2(20, 20)).gameObject.AddComponent<Image>();
        }
        return first!;
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }
}
