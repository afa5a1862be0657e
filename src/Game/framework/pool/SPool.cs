using System.Numerics;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;

namespace Utils.Common.Modules.Pool;

/// <summary>The pool service: the world pool (characters, projectiles, potions, effects) and the GUI pool.</summary>
public sealed class SPool : Service<SPool>
{
    [Designer] private SpawnPool? _spawnPool = null;
    [Designer] private SpawnPool? _guiPool = null;

    /// <summary>The world pool; set whenever the service is registered.</summary>
    public SpawnPool SpawnPool => _spawnPool!;

    /// <summary>The GUI pool; set whenever the service is registered.</summary>
    public SpawnPool GUIPool => _guiPool!;

    public Transform Spawn(Template template) => SpawnPool.Spawn(template);

    public Transform Spawn(Template template, Vector3 position, Quaternion rotation) => SpawnPool.Spawn(template, position, rotation);

    public Transform Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        SpawnPool.Spawn(template, position, rotation, parent);

    public Transform Spawn(Template template, Transform? parent, Vector3 localPosition, Quaternion localRotation)
    {
        var instance = SpawnPool.Spawn(template);
        instance.parent = parent;
        instance.localPosition = localPosition;
        instance.localRotation = localRotation;
        return instance;
    }

    public void Despawn(GameObject instance) => Despawn(instance.transform);

    /// <summary>Returns the object to the world pool, parked under the pool's own object.</summary>
    public void Despawn(Component instance)
    {
        instance.transform.SetParent(SpawnPool.transform);
        SpawnPool.Despawn(instance.transform);
    }

    protected override Task ServiceInitialization()
    {
        // Both lines name the pool kind, so they read the same for either field.
        if (_guiPool is null)
        {
            Log.Error("SpawnPool not stated!");
            Log.Error("Initialization failed!");
            AbortRegistration();
        }

        if (_spawnPool is null)
        {
            Log.Error("SpawnPool not stated!");
            Log.Error("Initialization failed!");
            AbortRegistration();
        }

        return Task.CompletedTask;
    }
}
