/*
 * Checks that a grid skips inactive children when it hands out cells, and that a size fitter on
 * the same object takes its height from the rows in use. Layout is settled by running a frame
 * after each change, and only then are the rects read.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

public sealed class GridLayoutTests
{
    [Fact]
    public void A_three_column_grid_places_its_active_children_in_rows_and_its_content_follows_their_height()
    {
        using var scene = new UiScene();
        var content = UiScene.Rect("Content", scene.Root);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1);
        // Stretched across the 1080-wide canvas, this leaves a width of 600, from x 240 to 840.
        content.sizeDelta = new Vector2(-480, 0);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.constraintCount = 3;
        grid.cellSize = new Vector2(180, 200);
        grid.spacing = new Vector2(10, 10);
        grid.padding.left = 15;
        grid.padding.top = 20;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var cards = new List<RectTransform>();
        for (var i = 0; i < 7; i++) cards.Add(UiScene.Rect($"Card{i}", content));
        cards[1].gameObject.SetActive(false);

        scene.Host.RunFrame();

        // Six active cards fill two rows: 20 of top padding, two cells of 200 and one gap of 10.
        Assert.Equal(430f, content.rect.height);
        // The fourth active card opens the second row; the content starts at x 240 of the canvas.
        RectLayoutTests.AssertRect(new RectF(255, 1920 - 20 - 210 - 200, 180, 200), scene.ReferenceRect(cards[4]));
        // Card 2 is the second active card: 240 + 15 + 180 + 10 = 445.
        RectLayoutTests.AssertRect(new RectF(445, 1920 - 20 - 200, 180, 200), scene.ReferenceRect(cards[2]));

        cards[1].gameObject.SetActive(true);
        cards[0].gameObject.SetActive(false);
        scene.Host.RunFrame();
        RectLayoutTests.AssertRect(new RectF(255, 1920 - 20 - 200, 180, 200), scene.ReferenceRect(cards[1]));
    }
}
