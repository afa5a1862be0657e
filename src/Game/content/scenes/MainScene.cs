using Wavebreak.Engine.Loop;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>
/// The "Main" scene as authored: the application services with their scene references, the canvases, both
/// pools and the tutorial overlay. It is loaded additively from the boot scene and stays loaded for the whole run.
/// </summary>
/// <remarks>
/// An area adds its objects in a partial file of its own (<c>MainScene.Area.cs</c>) that implements one of the
/// hooks below; the hooks run in this order, which is also the order in which start-up awaits the services.
/// </remarks>
public static partial class MainScene
{
    public const string Path = "Main";

    public static void Register(EngineHost host, DesignData data) => host.Scenes.Registry.Register(Path, _ => Build(data));

    /// <summary>Creates the scene's objects; the engine holds back their activation until all are built.</summary>
    public static void Build(DesignData data)
    {
        BuildServices(data);
        var canvases = BuildCanvases();
        BuildPools();
        BuildGui(canvases);
        BuildWorld(data);
        BuildRound(data);
        BuildTutorial(canvases);
        BuildCombat(data);
        BuildApp();
    }

    /// <summary>The battle world: <c>SWorld</c> and the world's entity systems.</summary>
    static partial void BuildWorld(DesignData data);

    /// <summary>The round flow: <c>SGame</c>.</summary>
    static partial void BuildRound(DesignData data);

    /// <summary>The combat systems: characters, projectiles, pickups.</summary>
    static partial void BuildCombat(DesignData data);
}
