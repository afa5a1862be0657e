using Wavebreak.Engine.Logging;

namespace Nivaro.Core;

public static class Systems
{
    /// <summary>Completes when every catalogued system has initialised; there is no time-out.</summary>
    public static Task AllSystemsInitialization() => SystemsContainer.Instance?.AllSystemsInitializationAwaiter() ?? Task.CompletedTask;

    /// <summary>
    /// Adds every system class of the game marked <see cref="RegisterAutomaticallyAttribute"/> that is not
    /// catalogued yet to the systems' own object; meant to run once, after the first scene has loaded.
    /// </summary>
    public static void RegisterAutomatically() => RegisterAutomatically(typeof(BaseSystem).Assembly.GetTypes());

    internal static void RegisterAutomatically(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            if (type.IsAbstract || !typeof(BaseSystem).IsAssignableFrom(type) || !type.IsDefined(typeof(RegisterAutomaticallyAttribute), true)) continue;
            var container = SystemsContainer.Instance;
            if (container is null) return;
            if (container.CheckIfSystemCataloged(type)) Log.Info($"System {type.FullName} is already registered.");
            else container.gameObject.AddComponent(type);
        }
    }
}
