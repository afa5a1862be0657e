/*
 * Carries active state down the object tree and takes components and whole trees out of use.
 * RefreshActive compares the state an object should have with its cached one and passes a change
 * on to the children. DestroyNow first deactivates the tree through it, then tears the tree down
 * from the leaves up and unlinks its top.
 */
namespace Wavebreak.Engine.Objects;

public sealed partial class GameObject
{
    /// <summary>Brings this object and its children to the active state their parents allow.</summary>
    internal void RefreshActive(bool parentActive)
    {
        var now = parentActive && _activeSelf;
        // An unchanged state ends the walk here, since the children's states depend only on this
        // one and their own flags.
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        if (now)
        {
            Host.Activation.Activate(this);
            // Activation can run component code that switches this object off again; that nested
            // call has already dealt with the children.
            if (!_activeInHierarchy) return;
        }
        else
        {
            for (var i = 0; i < _components.Count; i++) _components[i].OnObjectDeactivated();
        }
        var t = _transform;
        for (var i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.RefreshActive(_activeInHierarchy);
    }

    /// <summary>Runs the enable side of the lifecycle for every component; called by the activation batch.</summary>
    internal void ActivateComponents()
    {
        // Components added during another's Awake are activated by their own AddComponent.
        for (var i = 0; i < _components.Count && _activeInHierarchy && !IsDestroyed; i++)
            _components[i].OnObjectActivated();
    }

    /// <summary>
    /// The component stays in the list while OnRemoved runs, so lookups still find it; IsDestroyed
    /// is set last.
    /// </summary>
    internal void RemoveComponent(Component component)
    {
        if (!_components.Contains(component)) return;
        component.IsDestroying = true;
        component.OnRemoved();
        _components.Remove(component);
        ComponentsVersion++;
        component.IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroying = true;
        // Deactivating first lets components hear it while the whole tree is still linked and none
        // is marked destroyed.
        if (_activeInHierarchy)
        {
            _activeSelf = false;
            RefreshActive(false);
        }
        DestroyTree();
        _transform.DetachForDestroy();
        scene.RemoveRoot(this);
    }

    private void DestroyTree()
    {
        var t = _transform;
        for (var i = t.childCount - 1; i >= 0; i--) t.GetChild(i).gameObject.DestroyTree();
        // Runs backwards, so the transform in slot 0 is removed after the components that may rely
        // on it.
        for (var i = _components.Count - 1; i >= 0; i--)
        {
            var c = _components[i];
            c.IsDestroying = true;
            c.OnRemoved();
            c.IsDestroyed = true;
        }
        IsDestroyed = true;
    }

    private Component ReplaceTransform(Type type)
    {
        if (_transform.GetType() == type) return _transform;
        var replacement = (Transform)Activator.CreateInstance(type)!;
        replacement.Attach(this);
        // Links and local values move over before slot 0 and _transform switch, so OnAttached sees
        // a transform already in place.
        replacement.TakeOver(_transform);
        _components[0] = replacement;
        _transform = replacement;
        replacement.OnAttached();
        return replacement;
    }
}
