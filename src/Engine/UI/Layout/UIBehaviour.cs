using Wavebreak.Engine.Objects;

namespace Wavebreak.Engine.UI;

/// <summary>Base of the canvas components: they live on a <see cref="RectTransform"/>, added when missing.</summary>
public abstract class UIBehaviour : Behaviour
{
    private UISystem? _ui;

    public RectTransform rectTransform => (RectTransform)transform;

    internal UISystem UI => _ui ??= gameObject.Host.Module<UISystem>();

    internal override void OnAttached()
    {
        base.OnAttached();
        if (gameObject.transform is not RectTransform) gameObject.AddComponent<RectTransform>();
        _ui = gameObject.Host.Module<UISystem>();
    }

    /// <summary>Something drawn or hit-tested changed: the canvases are rebuilt before they are next read.</summary>
    protected void SetDirty() => UI.MarkDirty();
}
