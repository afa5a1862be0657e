namespace Wavebreak.Engine.UI;

public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>The pointer went down and came up on it.</summary>
    void OnPointerClick(PointerEventData eventData);
}
