namespace Wavebreak.Engine.UI;

public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>The pointer went down on it.</summary>
    void OnPointerDown(PointerEventData eventData);
}
