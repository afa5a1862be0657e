/*
 * Creates the SGui service and wires it to the static canvas and fade group that BuildCanvases
 * made earlier.
 */
using Client.Gui;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    private static void BuildGui(MainCanvases canvases) =>
        new GameObject(nameof(SGui)).AddComponent<SGui>()
            .Set("_mainCanvas", canvases.Static)
            .Set("_mainCG", canvases.Fade);
}
