namespace Wavebreak.Engine.UI;

public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>The pointer moved past the drag threshold while down.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
