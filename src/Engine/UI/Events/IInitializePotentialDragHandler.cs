namespace Wavebreak.Engine.UI;

public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    /// <summary>The pointer went down on something it could drag.</summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}
