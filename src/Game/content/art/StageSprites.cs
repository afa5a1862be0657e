namespace Wavebreak.Game.Content.Art;

/// <summary>Stage previews: the theme's three layers at a glance, in a dark frame.</summary>
internal static class StageSprites
{
    public static void Register(SpriteTable t)
    {
        foreach (var theme in StageTheme.All)
        {
            var th = theme;
            t.ByHeight("stages/" + th.Id, BackgroundSprites.Height, (in Pen p) => BackgroundSprites.Preview(p, th));
        }
    }
}
