using Client.Base.AppCore;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    // Last, so the start-up sequence begins with every service of the scene catalogued.
    private static void BuildApp()
    {
        var go = new GameObject(nameof(AppCore));
        go.AddComponent<AppParameters>().Set("_loadLevelInMenu", false);
        go.AddComponent<AppCore>();
    }
}
