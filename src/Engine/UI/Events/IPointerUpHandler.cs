namespace Wavebreak.Engine.UI;

public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>The pointer that went down on it came up, wherever it is now.</summary>
    void OnPointerUp(PointerEventData eventData);
}
