using Wavebreak.Engine.Objects;

namespace Nivaro.Core;

public static class SystemsEntityDisposableExtension
{
    /// <summary>
    /// Hands the disposable to the system's group for the entity, ended when the entity leaves the system, and
    /// answers it, so a subscription can be made and handed over in one expression.
    /// </summary>
    public static T AddToEntityDisposable<T>(this T disposable, OnEntitySystem system, Entity entity) where T : IDisposable
    {
        if (disposable is null) throw new ArgumentNullException(nameof(disposable));
        if (!EngineObject.IsAlive(system)) throw new ArgumentNullException(nameof(system));
        if (!EngineObject.IsAlive(entity)) throw new ArgumentNullException(nameof(entity));
        system.AddToEntityDisposable(entity, disposable);
        return disposable;
    }
}
