namespace Wavebreak.Engine.UI;

public interface IScrollHandler : IEventSystemHandler
{
    /// <summary>The mouse wheel turned over it.</summary>
    void OnScroll(PointerEventData eventData);
}
