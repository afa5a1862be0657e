namespace Wavebreak.Engine.UI;

public interface IDragHandler : IEventSystemHandler
{
    /// <summary>The pointer moved while dragging it.</summary>
    void OnDrag(PointerEventData eventData);
}
