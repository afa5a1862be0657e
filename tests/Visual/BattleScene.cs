/*
 * Fills the screen with a fixed load of rigs, effects and HUD panels. Build sets the camera and
 * backdrop first, then places the fighters and effects by formulas on the loop index, and last
 * adds HudLayer to the render module, which draws the panels through its own Build.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Visual;

/// <summary>A battle-sized frame for timing: ten rigs on a stage, twenty effects and a HUD of 150 panels with labels.</summary>
internal static class BattleScene
{
    private static readonly string[] Heroes = ["visuals/knight", "visuals/archer", "visuals/mage", "visuals/cleric", "visuals/rogue"];
    private static readonly string[] Enemies = ["visuals/goblin", "visuals/orc", "visuals/skeleton", "visuals/dark-mage", "visuals/brute"];
    private static readonly string[] Animations = ["Idle", "Run", "Attack1", "Attack2", "Run"];

    public static void Build(EngineHost host)
    {
        Stage.Camera(Gallery.PixelsPerUnit, 420f, host.Screen.height);
        Stage.Backdrop("forest", 7f);
        for (var i = 0; i < 10; i++)
        {
            var hero = i < 5;
            // Heroes stand from -2.9 to -0.7 and enemies from 0.5 to 2.9, which leaves a gap in
            // the middle.
            var x = hero ? -2.9f + i * 0.55f : 0.5f + (i - 5) * 0.6f;
            Stage.Rig(hero ? Heroes[i] : Enemies[i - 5], x, i * 0.05f, Animations[i % 5], i * 0.13f);
        }
        for (var i = 0; i < 20; i++)
        {
            // The remainders cycle kind, height and the last argument at different lengths (5, 4
            // and 3), so neighbouring effects differ; x runs from -2.5 to 2.44.
            var e = Stage.Effect((EffectKind)(i % 5), new Vector3(-2.5f + i * 0.26f, 0.6f + (i % 4) * 0.3f, -0.5f), Color.FromHex("#FFE066"), 0.5f,
                0.5f + (i % 3) * 0.2f);
            e.count = 5;
        }
        host.Module<RenderModule>().Layers.Add(new HudLayer());
    }

    private sealed class HudLayer : IDrawLayer
    {
        /// <summary>
        /// Made once, so that drawing the layer does not also create 150 strings each time.
        /// </summary>
        private static readonly string[] Labels = Enumerable.Range(0, 150).Select(i => "Label " + i).ToArray();
        private static readonly Color Fill = Color.FromHex("#1B2440").WithAlpha(0.8f);
        private static readonly Color Trim = Color.FromHex("#E8B84A");
        private static readonly Color Outline = Color.FromHex("#0E1426");

        public void Build(DrawList into)
        {
            var w = Screen.width;
            var h = Screen.height;
            for (var i = 0; i < 150; i++)
            {
                var col = i % 6;
                var row = i / 6;
                // Six columns and 25 rows: panel 7 is column 1, row 1. Rows are 24 apart and
                // panels 22 high, leaving gaps of 2, and 4 between columns.
                var r = new RectF(col * w / 6f + 2, h - (row + 1) * 24f, w / 6f - 4, 22f);
                into.RoundedRect(r, 6f, Fill, Trim, 1f);
                into.Text(Labels[i], r, 14f, Color.white, TextAnchor.MiddleCenter, bold: false, Outline, 1f);
            }
        }
    }
}
