/*
 * Builds the SPool service with two child pools, one filled from the world templates and one from
 * the GUI templates, each entry with its own preload value. Pool creates and names a pool under
 * the service's object; BuildPools fills both before handing them over.
 */
using Utils.Common.Modules.Pool;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;
using Wavebreak.Game.Content.Templates.Gui;
using Wavebreak.Game.Content.Templates.World;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    public const string WorldPoolName = "SpawnPool";
    public const string GuiPoolName = "GuiPool";

    private static void BuildPools()
    {
        var go = new GameObject(nameof(SPool));
        var world = Pool(go, WorldPoolName);
        // The catalogue's instances are the ones the design data refers to; the pool must hand out the same.
        var catalogue = EngineHost.Require().Templates;
        // The match is by template name; a template the catalogue does not hold falls back to the
        // entry's own instance.
        foreach (var entry in WorldTemplates.All()) world.AddTemplate(catalogue.Find(entry.Template.name) ?? entry.Template, entry.Preload);
        var gui = Pool(go, GuiPoolName);
        foreach (var entry in GuiTemplates.All()) gui.AddTemplate(entry.Template, entry.Preload);
        go.AddComponent<SPool>()
            .Set("_spawnPool", world)
            .Set("_guiPool", gui);
    }

    private static SpawnPool Pool(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var pool = go.AddComponent<SpawnPool>();
        pool.poolName = name;
        return pool;
    }
}
