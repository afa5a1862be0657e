namespace Wavebreak.Engine.UI;

public interface IEndDragHandler : IEventSystemHandler
{
    /// <summary>The pointer came up after dragging it.</summary>
    void OnEndDrag(PointerEventData eventData);
}
