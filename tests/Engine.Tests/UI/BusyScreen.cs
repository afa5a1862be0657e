/*
 * Fills a caller's scene with enough mixed graphics to make the cost of a frame measurable. The
 * labels are returned so that the caller can change one and force a rebuild without searching the
 * hierarchy.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Engine.Tests.UI;

/// <summary>A screen of 300 graphics, as busy as the game's fullest list.</summary>
internal static class BusyScreen
{
    /// <summary>Thirty rows of a panel, a sprite, a label and a button, in a masked list under a faded group.</summary>
    public static List<Text> Build(UiScene scene)
    {
        var texts = new List<Text>();
        var group = UiScene.Stretch("Screen", scene.Root).gameObject.AddComponent<CanvasGroup>();
        var view = UiScene.Rect("View", group.transform, new Vector2(540, 960), new Vector2(1000, 1800));
        view.gameObject.AddComponent<RectMask>();
        for (var row = 0; row < 30; row++)
        {
            // Rows are 56 high and step down by 60, from a centre at 1800 to one at 60. The first
            // is centred on the view's top edge, so the mask cuts off its upper half.
            var y = 1800 - row * 60;
            var panel = UiScene.Image($"Row{row}", view, new Vector2(500, y), new Vector2(980, 56));
            panel.sprite = new Sprite("row");
            for (var k = 0; k < 3; k++)
            {
                // Three icons, four labels, the panel, the button and the badge make ten graphics
                // a row, hence 300 for thirty rows.
                var icon = UiScene.Image("Icon", panel.transform, new Vector2(40 + k * 60, 28), new Vector2(48, 48));
                icon.gameObject.AddComponent<UIEffect>().LoadPreset("Grayscale");
            }
            for (var k = 0; k < 4; k++)
            {
                var label = UiScene.Rect("Label", panel.transform, new Vector2(300 + k * 150, 28), new Vector2(140, 50)).gameObject.AddComponent<Text>();
                label.text = $"<b>Lv {row}</b> <color=#FFCC00>{k * 100}</color>";
                label.fontSize = 20;
                texts.Add(label);
            }
            UiScene.Button("Buy", panel.transform, new Vector2(900, 28), new Vector2(120, 48));
            UiScene.Image("Badge", panel.transform, new Vector2(960, 40), new Vector2(20, 20));
        }
        return texts;
    }
}
