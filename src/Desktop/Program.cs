/*
 * Opens the desktop window and boots the game inside it, returning the window loop's exit code.
 * The callback runs before the first frame, and shares one art catalogue between the renderer and
 * the component that rescales it.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Desktop;

public static class Program
{
    public static int Main(string[] args) => DesktopApp.Run(host =>
    {
        // The window's painter draws sprites with whatever art the world's drawing names.
        var art = new ArtCatalogue();
        host.Module<RenderModule>().Art = art;
        var scale = new GameObject(nameof(ArtScale));
        EngineObject.DontDestroyOnLoad(scale);
        scale.AddComponent<ArtScale>().Art = art;
        GameBoot.Start(host, () => GameBoot.LoadDesignData(host));
    });
}
