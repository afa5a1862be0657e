using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>
/// Each theme's three parallax layers, 100 design units high, as tileable segments: whatever crosses one
/// edge comes back at the other, so segments laid side by side join. The ground line is at 38.
/// </summary>
internal static partial class BackgroundSprites
{
    public const float Height = 100f;
    public const float GroundLine = 38f;

    /// <summary>Fixed scatter, so every segment is the same drawing.</summary>
    private static readonly float[] Jitter = [0.13f, -0.21f, 0.05f, 0.27f, -0.09f, 0.18f, -0.26f, 0.02f, 0.22f, -0.15f, 0.09f, -0.04f];

    public static void Register(SpriteTable t)
    {
        foreach (var theme in StageTheme.All)
        {
            var th = theme;
            t.ByHeight($"bg/{th.Id}/far", Height, (in Pen p) => Far(p, th));
            t.ByHeight($"bg/{th.Id}/middle", Height, (in Pen p) => Middle(p, th));
            t.ByHeight($"bg/{th.Id}/near", Height, (in Pen p) => Near(p, th));
        }
    }

    /// <summary>All three layers in one picture, framed.</summary>
    public static void Preview(in Pen p, StageTheme th)
    {
        Far(p, th);
        Middle(p, th);
        Near(p, th);
        p.Rect(0, 0, p.W, Height, Color.clear, Palette.TextOutline, 2.5f);
    }

    /// <summary>How many copies of a feature spaced <paramref name="spacing"/> apart fill the segment.</summary>
    private static int Count(in Pen p, float spacing) => Math.Max(1, (int)MathF.Round(p.W / spacing));

    private static float Jit(int i) => Jitter[i % Jitter.Length];

    private static void Far(in Pen p, StageTheme th)
    {
        p.Gradient(0, 0, p.W, Height, th.SkyTop, th.SkyBottom);
        p.Clip(0, 0, p.W, Height);
        var sunX = p.W * 0.72f;
        p.Circle(sunX, 78, 14, th.Light.WithAlpha(0.25f));
        p.Circle(sunX, 78, 9, th.Light.WithAlpha(th.Prop == StageProp.Crystals ? 0.15f : 0.95f));
        if (th.Prop != StageProp.Crystals) Clouds(p, th);
        var n = Count(p, 60);
        for (var i = 0; i < n; i++)
        {
            var x = (i + 0.5f + Jit(i)) * p.W / n;
            for (var k = -1; k <= 1; k++) FarShape(p, th, x + k * p.W, i);
        }
        // Past both edges, so the clip cuts it clean: a soft edge there showed the sky through at every join.
        p.Rect(-2, 0, p.W + 4, 46, th.Far);
        p.Unclip();
    }

    private static void Clouds(in Pen p, StageTheme th)
    {
        var n = Count(p, 90);
        var white = Color.white.WithAlpha(th.Prop == StageProp.Towers ? 0.25f : 0.75f);
        for (var i = 0; i < n; i++)
        {
            var x = (i + 0.3f + Jit(i + 3)) * p.W / n;
            var y = 84 + Jit(i + 5) * 20;
            for (var k = -1; k <= 1; k++)
            {
                var cx = x + k * p.W;
                p.Ellipse(cx, y, 13, 4, white);
                p.Ellipse(cx - 4, y + 2.5f, 7, 4, white);
                p.Ellipse(cx + 5, y + 2, 6, 3.5f, white);
            }
        }
    }

    private static void FarShape(in Pen p, StageTheme th, float x, int i)
    {
        var h = 22 + Jit(i + 1) * 30;
        switch (th.Prop)
        {
            case StageProp.Crystals:
                p.Tri(new(x - 12, Height), new(x + 12, Height), new(x + Jit(i) * 10, Height - 18 - h * 0.5f), th.Far);
                p.Tri(new(x - 30, 40), new(x + 30, 40), new(x, 46 + h * 0.6f), th.Far);
                break;
            case StageProp.Towers:
                p.Rect(x - 6, 40, 12, 20 + h * 0.6f, th.Far);
                p.Tri(new(x - 8, 60 + h * 0.6f), new(x + 8, 60 + h * 0.6f), new(x, 70 + h * 0.6f), th.Far);
                p.Rect(x + 10, 40, 22, 18, th.Far);
                p.Rect(x - 30, 40, 22, 12, th.Far);
                break;
            case StageProp.Cacti:
                p.Ellipse(x, 44, 42, 8 + h * 0.25f, th.Far);
                break;
            default:
                p.Tri(new(x - 34, 44), new(x + 34, 44), new(x, 46 + h), th.Far);
                if (th.Prop == StageProp.SnowyPines)
                    p.Tri(new(x - 34 * 0.3f, 46 + h * 0.7f), new(x + 34 * 0.3f, 46 + h * 0.7f), new(x, 46 + h), Color.white);
                break;
        }
    }
}
