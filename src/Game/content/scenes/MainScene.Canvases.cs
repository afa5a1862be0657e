using Client.Gui.Canvases;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Templates.Gui;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    // Dialogs sort above the static canvas by their stack depth; these stay clear of any real stack.
    internal const int DynamicCanvasOrder = -10;
    internal const int StaticCanvasOrder = 0;
    internal const int TutorialCanvasOrder = 500;
    internal const int FadeCanvasOrder = 1000;

    private static MainCanvases BuildCanvases()
    {
        var fade = BuildFade();

        // The static canvas is scaled once, at its first frame, to the window's width.
        var main = SceneKit.Canvas("MainCanvas", StaticCanvasOrder, CanvasScaleMode.ConstantPixelSize);
        main.gameObject.AddComponent<CanvasGroup>();
        main.gameObject.AddComponent<StaticCanvas>().Set("fadeCanvasGroup", fade);

        var dynamicCanvas = SceneKit.Canvas("DynamicCanvas", DynamicCanvasOrder);
        var persistent = GuiKit.Fill(dynamicCanvas.transform, "Persistent");
        var temporary = GuiKit.Fill(dynamicCanvas.transform, "Temporary");
        var dynamic = dynamicCanvas.gameObject.AddComponent<DynamicCanvas>()
            .Set("_persistentContainer", persistent)
            .Set("_temporaryContainer", temporary);

        var tutorial = SceneKit.Canvas("TutorialCanvas", TutorialCanvasOrder);
        return new MainCanvases(main, fade, dynamic, tutorial);
    }

    /// <summary>A black overlay, transparent and letting the pointer through until the GUI service fades it in.</summary>
    private static CanvasGroup BuildFade()
    {
        var canvas = SceneKit.Canvas("FadeCanvas", FadeCanvasOrder);
        var overlay = GuiKit.Fill(canvas.transform, "Fade");
        overlay.gameObject.AddComponent<Image>().color = Color.black;
        var group = overlay.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        group.interactable = false;
        return group;
    }
}
