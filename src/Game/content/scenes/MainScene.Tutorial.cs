/*
 * Builds the tutorial overlay under its canvas and hands its pieces to STutorial. The service sits
 * on an outer object and everything visible on a child, whose canvas group covers the dim, the
 * holes, the hint window and the cursor together. Children are added in drawing order, so the
 * cursor comes last and lies above the hint.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using Wavebreak.Game.Content.Templates.Gui;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    private static readonly Vector2 HintSize = new(960f, 320f);
    // The hint sits clear of the top bar when placed on top and above the bottom bar otherwise.
    private const float HintTopY = 1420f;
    private const float HintBottomY = 250f;

    /// <summary>The overlay: a dim with three holes, the cursor and the hint window, hidden until a step is shown.</summary>
    private static void BuildTutorial(MainCanvases canvases)
    {
        var service = GuiKit.Fill(canvases.Tutorial.transform, nameof(STutorial));
        var root = GuiKit.Fill(service, "Overlay");
        var group = root.gameObject.AddComponent<CanvasGroup>();
        var dim = root.gameObject.AddComponent<Image>();
        dim.sprite = new Sprite("ui/dim");
        var mask = root.gameObject.AddComponent<CutoutMask>();

        var hole = Hole(root, mask, "Unmasked");
        var toggleHole = Hole(root, mask, "UnmaskedCheatsToggle");
        var panelHole = Hole(root, mask, "UnmaskedCheatsPanel");

        var textWindow = GuiKit.Fill(root, "TextWindow");
        var window = GuiKit.Place(textWindow, "CharacterWindow", new Vector2(0.5f, 0f), new Vector2(0f, HintBottomY), HintSize);
        // With anchor and pivot at the bottom centre, the y position is the window's lower edge.
        // The 320-high window spans 250 to 570 at the bottom and 1420 to 1740 at the top.
        window.pivot = new Vector2(0.5f, 0f);
        var panel = window.gameObject.AddComponent<Image>();
        panel.sprite = new Sprite("ui/hint");
        panel.type = ImageType.Sliced;
        // The panel, portrait, text and hand all ignore the pointer, so none of them swallows a
        // press meant for what lies beneath.
        panel.raycastTarget = false;
        var guide = GuiKit.Place(window, "Guide", new Vector2(0f, 0.5f), new Vector2(150f, 16f), new Vector2(220f, 220f));
        var portrait = guide.gameObject.AddComponent<Image>();
        portrait.sprite = new Sprite("portraits/knight");
        portrait.preserveAspect = true;
        portrait.raycastTarget = false;
        var text = HintLabel(window);
        var writer = text.gameObject.AddComponent<TypeWriter>().Set("textComponent", text);

        var cursor = GuiKit.Place(root, "Cursor", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140f, 140f));
        // The hand's fingertip, at the top of its sprite, is what touches the target.
        cursor.pivot = new Vector2(0.5f, 0.97f);
        var hand = cursor.gameObject.AddComponent<Image>();
        hand.sprite = new Sprite("ui/cursor");
        hand.raycastTarget = false;

        // The first hole is passed twice, as a rectangle and as an image, while the two cheat
        // holes are passed as rectangles only. The two heights are the same constants that place
        // the window, so the bottom position matches where it starts.
        service.gameObject.AddComponent<STutorial>()
            .Set("_unmaskedRect", hole.rectTransform)
            .Set("_unmaskedCheatsToggleRect", toggleHole.rectTransform)
            .Set("_unmaskedCheatsPanelRect", panelHole.rectTransform)
            .Set("_cursor", cursor)
            .Set("_textWindow", textWindow)
            .Set("_text", text)
            .Set("_unMaskImage", hole)
            .Set("_canvasGroup", group)
            .Set("_tutorialCharacterWindow", window)
            .Set("_tutorialHintText", writer)
            .Set("_topYPos", HintTopY)
            .Set("_botYPos", HintBottomY)
            .Set("_dim", dim);
    }

    private static Image Hole(RectTransform parent, CutoutMask mask, string name)
    {
        // A hole starts with no size and inactive, yet is already registered with the mask, so
        // showing one takes only a size, a position and activation.
        var rect = GuiKit.Place(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var image = rect.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        mask.AddHole(image);
        rect.gameObject.SetActive(false);
        return image;
    }

    private static Text HintLabel(RectTransform window)
    {
        var rect = GuiKit.Fill(window, "HintText");
        // The left inset clears the portrait, which is 220 wide around x 150 and so ends at 260,
        // leaving a gap of 20. In the 960 × 320 window the text gets 632 × 220.
        rect.offsetMin = new Vector2(280f, 64f);
        rect.offsetMax = new Vector2(-48f, -36f);
        var text = rect.gameObject.AddComponent<Text>();
        text.fontSize = 36f;
        text.color = Palette.Text;
        text.alignment = TextAnchor.MiddleCenter;
        text.supportRichText = true;
        text.raycastTarget = false;
        return text;
    }
}
