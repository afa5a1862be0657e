using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Visual;

internal static class WindowEngine
{
    /// <summary>The engine set up as the desktop sets it up: the canvases drawn, text measured by the window's fonts.</summary>
    public static void Prepare(EngineHost engine, FramePainter painter, int width)
    {
        engine.DrawEnabled = true;
        var ui = engine.Module<UISystem>();
        ui.TextMeasurer = new RaylibTextMeasurer(painter.Fonts);
        var render = engine.Module<RenderModule>();
        render.Layers.Add(new UiDrawLayer(ui));
        render.Art = new ArtCatalogue { ReferenceScale = width / 1080f };
    }
}
