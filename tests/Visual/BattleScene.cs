using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Visual;

/// <summary>A battle-sized frame for timing: ten figures, twenty effects and a HUD of 150 panels with labels.</summary>
internal static class BattleScene
{
    public static void Build(EngineHost host)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(0f, 1.2f, -10f);
        camera.AddComponent<Camera>().backgroundColor = Color.FromHex("#8FD3F5");
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0f, -2f, 2f);
        var g = ground.AddComponent<ShapeRenderer>();
        g.size = new Vector2(12f, 4f);
        g.color = Color.FromHex("#5DAE4B");

        for (var i = 0; i < 10; i++)
        {
            var hero = i < 5;
            var x = hero ? -2.6f + i * 0.5f : 0.4f + (i - 5) * 0.5f;
            Figures.Humanoid("Fighter" + i, new Vector3(x, 0f, i * 0.05f), hero ? Color.FromHex("#E2474B") : Color.FromHex("#7BC86C"), hero, pose: (i % 3 - 1) * 0.7f);
        }
        for (var i = 0; i < 20; i++)
        {
            var go = new GameObject("Effect" + i);
            go.transform.position = new Vector3(-2.5f + i * 0.26f, 0.6f + (i % 4) * 0.3f, -0.5f);
            var e = go.AddComponent<EffectRenderer>();
            e.kind = (EffectKind)(i % 5);
            e.color = Color.FromHex("#FFE066");
            e.lifetime = 0.5f + (i % 3) * 0.2f;
            e.loop = true;
        }
        host.Module<RenderModule>().Layers.Add(new HudLayer());
    }

    private sealed class HudLayer : IDrawLayer
    {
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
                var r = new RectF(col * w / 6f + 2, h - (row + 1) * 24f, w / 6f - 4, 22f);
                into.RoundedRect(r, 6f, Fill, Trim, 1f);
                into.Text(Labels[i], r, 14f, Color.white, TextAlign.MiddleCenter, bold: false, Outline, 1f);
            }
        }
    }
}
