using R3;

namespace Wavebreak.Engine.UI;

/// <summary>Clicked by a press and release on it, while active and interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();

    /// <summary>Every click, in subscription order with the other listeners of <see cref="onClick"/>.</summary>
    public Observable<Unit> OnClickAsObservable() =>
        Observable.FromEvent(h => onClick.AddListener(h), h => onClick.RemoveListener(h));

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != InputButton.Left) return;
        Press();
    }

    /// <summary>Clicks it as the pointer would: nothing happens unless it is active and interactable.</summary>
    public void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }
}
