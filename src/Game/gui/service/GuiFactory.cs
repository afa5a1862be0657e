using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;

namespace Client.Gui;

/// <summary>Spawns GUI objects from the pool "GuiPool", each from the template named after its class.</summary>
public sealed class GuiFactory
{
    private const string PoolName = "GuiPool";

    private readonly SpawnPool _pool = PoolManager.Pools[PoolName];

    public GameObject? CreateGuiObject(Type guiType) => CreateObject(guiType);

    public GameObject? CreateModalObject() => CreateObject(typeof(Modal));

    /// <summary>An instance of the template named by the text after the class's last "."; null when the pool has none.</summary>
    private GameObject? CreateObject(Type type)
    {
        var fullName = type.FullName ?? type.Name;
        var templateName = fullName[(fullName.LastIndexOf('.') + 1)..];
        // An unknown name is the pool's own error; a known one that yields nothing is ours.
        var spawned = _pool.Spawn(templateName);
        if (spawned is null && _pool.FindTemplate(templateName) is not null) Log.Error($"No such gui in GuiPool: {fullName}");
        return spawned?.gameObject;
    }
}
