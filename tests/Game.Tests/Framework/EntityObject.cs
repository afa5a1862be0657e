using Nivaro.Core;
using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Framework;

internal static class EntityObject
{
    /// <summary>An object with an entity (unless told otherwise) and the given components, all there before it wakes.</summary>
    public static GameObject Make(bool withEntity = true, params Type[] components)
    {
        var go = new GameObject("Entity");
        go.SetActive(false);
        if (withEntity) go.AddComponent<Entity>();
        foreach (var type in components) go.AddComponent(type);
        go.SetActive(true);
        return go;
    }
}
