using R3;
using Wavebreak.Engine.Objects;

namespace Nivaro.Core;

/// <summary>Base of every data component: state and observable members only, behaviour lives in the systems.</summary>
public abstract class EntityComponent : Behaviour
{
    private protected EntityComponent()
    {
    }

    /// <summary>Subscriptions of the enabled period; ended each time the component is disabled.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = new();

    protected Entity? _parentEntity;

    /// <summary>The entity of the same object, known once the component has started.</summary>
    public Entity? Entity => _parentEntity;

    public void Enable()
    {
        if (!enabled) enabled = true;
    }

    public void Disable()
    {
        if (enabled) enabled = false;
    }
}
