/*
 * Forwards static scene calls to the SceneSystem of the current EngineHost. It keeps no state: the
 * host is looked up on each call, so a Scene or AsyncOperation obtained here belongs to the host
 * current at that moment.
 */
using Wavebreak.Engine.Loop;

namespace Wavebreak.Engine.Scenes;

/// <summary>Scene operations of the current host.</summary>
public static class SceneManager
{
    private static SceneSystem Scenes => EngineHost.Require().Scenes;

    public static AsyncOperation LoadSceneAsync(string path, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadSceneAsync(path, mode);

    public static AsyncOperation? UnloadSceneAsync(string path) => Scenes.UnloadSceneAsync(path);

    public static Scene GetActiveScene() => Scenes.GetActiveScene();

    public static bool SetActiveScene(Scene scene) => Scenes.SetActiveScene(scene);

    public static Scene? GetSceneByPath(string path) => Scenes.GetSceneByPath(path);

    public static int sceneCount => Scenes.sceneCount;

    public static Scene GetSceneAt(int index) => Scenes.GetSceneAt(index);
}
