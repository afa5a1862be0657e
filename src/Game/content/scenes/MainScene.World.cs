/*
 * Implements Build's world hook: the SWorld service comes first on its own object, then a second
 * object carries the camera point, billboard and spawn point selector systems.
 */
using Client.Base.AppServices;
using Client.Base.Systems;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    static partial void BuildWorld(DesignData data)
    {
        new GameObject(nameof(SWorld)).AddComponent<SWorld>();
        var systems = new GameObject("WorldSystems");
        systems.AddComponent<ESCameraPoint>();
        systems.AddComponent<ESBillboard>();
        systems.AddComponent<ESSpawnPointSelector>();
    }
}
