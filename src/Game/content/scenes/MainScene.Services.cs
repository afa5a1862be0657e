/*
 * Creates the services for configuration, data, preferences, sound, camera and input, each on an
 * object of its own. Design data reaches only the configuration service; sound and camera are
 * built by helpers that first make the components their service refers to. Moving a call in
 * BuildServices also moves that service in the start-up sequence.
 */
using System.Numerics;
using Client.Base;
using Client.Base.AppServices;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    /// <summary>Half the view's height on the 1080 × 1920 reference screen; other screens keep its width.</summary>
    private const float CameraOrthographicSize = 5f;

    // Catalogue order is creation order: start-up awaits the services in this order.
    private static void BuildServices(DesignData data)
    {
        new GameObject(nameof(SConfig)).AddComponent<SConfig>()
            .Set("_coreConfig", data.Core)
            .Set("_levelsConfig", data.Levels);
        new GameObject(nameof(SData)).AddComponent<SData>();
        new GameObject(nameof(SPrefs)).AddComponent<SPrefs>();
        BuildSound();
        BuildCamera();
        new GameObject(nameof(SInput)).AddComponent<SInput>()
            .Set("_sideThreshold", 0.5f)
            .Set("_horizontalThreshold", 0.5f)
            .Set("_verticalThreshold", 0.5f);
    }

    private static void BuildSound()
    {
        var go = new GameObject(nameof(SSound));
        var table = go.AddComponent<SoundDictionary>();
        FillSoundTable(table);
        // Music and effects get separate sources, so each has a volume of its own.
        go.AddComponent<SSound>()
            .Set("_soundsDictionary", table)
            .Set("_musicSource", Source(go, "MusicSource"))
            .Set("_soundSource", Source(go, "SoundSource"));
    }

    private static AudioSource Source(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go.AddComponent<AudioSource>();
    }

    private static void BuildCamera()
    {
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        // At z -10, the same depth the stage's virtual cameras use, the camera has the characters'
        // plane at z 0 and the backdrop layers at 10 to 30 in front of it.
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = CameraOrthographicSize;
        new GameObject(nameof(SCamera)).AddComponent<SCamera>()
            .Set("_mainCamera", camera)
            .Set("_applyReferenceOrthographicSize", true);
    }
}
