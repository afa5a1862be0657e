using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Tests.Framework;

/// <summary>Builds objects the way a template would: fields set before the first Awake and OnEnable run.</summary>
internal static class Make
{
    public static T Object<T>(Action<T>? setUp = null, string? name = null) where T : Component, new()
    {
        var go = new GameObject(name ?? typeof(T).Name);
        go.SetActive(false);
        var component = go.AddComponent<T>();
        setUp?.Invoke(component);
        go.SetActive(true);
        return component;
    }
}
