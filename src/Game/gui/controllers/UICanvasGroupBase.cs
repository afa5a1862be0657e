/*
 * Derives visibility from the alpha of a CanvasGroup, measured against m_HideAlpha, which is also
 * the alpha an incomplete hide leaves behind. The group must be assigned before SetVisible is
 * called.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.UI;

/// <summary>A GUI component whose canvas group can be shown, hidden and cross-faded.</summary>
public partial class UICanvasGroupBase : BaseGameObject
{
    [Designer] private float m_HideAlpha = 0f;
    private RectTransform? _rectTransform;
    [Designer] private CanvasGroup? m_CanvasGroup = null;

    public new RectTransform? ThisRectTransform => IsAlive(_rectTransform) ? _rectTransform : _rectTransform = transform as RectTransform;

    public CanvasGroup? CanvasGroup => m_CanvasGroup;

    public bool Visible => gameObject.activeInHierarchy && m_CanvasGroup!.alpha > m_HideAlpha;

    public bool InTransition => gameObject.activeInHierarchy && m_CanvasGroup!.alpha > m_HideAlpha && m_CanvasGroup.alpha < 1f;

    public virtual void SetVisible(bool value, bool affectRaycasts, bool hideCompletely)
    {
        var group = m_CanvasGroup!;
        // With m_HideAlpha at 0.3, hiding gives 0.3, or 0 when complete; Visible is false for both
        // because its comparison is strict.
        group.alpha = value ? 1f : hideCompletely ? 0f : m_HideAlpha;
        if (affectRaycasts) group.blocksRaycasts = value;
    }
}
