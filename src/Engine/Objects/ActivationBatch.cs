namespace Wavebreak.Engine.Objects;

/// <summary>
/// Runs Awake and OnEnable as objects become active, or, while a builder is at work, holds them back
/// until the whole hierarchy is built.
/// </summary>
internal sealed class ActivationBatch
{
    private List<GameObject> _pending = [];
    private List<GameObject>? _spare;
    private int _depth;

    public Scope Defer()
    {
        _depth++;
        return new Scope(this);
    }

    public void Activate(GameObject go)
    {
        if (_depth > 0)
        {
            if (go.PendingActivation) return;
            go.PendingActivation = true;
            _pending.Add(go);
            return;
        }
        go.ActivateComponents();
    }

    public void ActivateComponent(GameObject go, Component component)
    {
        if (_depth > 0 || go.PendingActivation)
        {
            Activate(go);
            return;
        }
        component.OnObjectActivated();
    }

    private void End()
    {
        if (--_depth > 0) return;
        // An Awake below may build another hierarchy, which then gets a batch of its own.
        var batch = _pending;
        _pending = _spare ?? [];
        _spare = null;
        foreach (var go in batch) go.PendingActivation = false;
        for (var i = 0; i < batch.Count; i++)
        {
            var go = batch[i];
            if (go.activeInHierarchy && !go.IsDestroyed) go.ActivateComponents();
        }
        batch.Clear();
        _spare = batch;
    }

    public readonly struct Scope(ActivationBatch batch) : IDisposable
    {
        public void Dispose() => batch.End();
    }
}
