using Wavebreak.Engine.Loop;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>
/// The "Main" scene as authored: the application services with their scene references. It is loaded
/// additively from the boot scene and stays loaded for the whole run.
/// </summary>
public static partial class MainScene
{
    public const string Path = "Main";

    public static void Register(EngineHost host, DesignData data) => host.Scenes.Registry.Register(Path, _ => Build(data));

    /// <summary>Creates the scene's objects; the engine holds back their activation until all are built.</summary>
    public static void Build(DesignData data)
    {
        BuildServices(data);
    }
}
