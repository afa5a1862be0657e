namespace Wavebreak.Engine.UI;

/// <summary>A control the player can use, unless it or a canvas group above it is not interactable.</summary>
public abstract class Selectable : UIBehaviour
{
    private bool _interactable = true;

    public bool interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    /// <summary>Its own switch and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => _interactable && CanvasGroup.AllowsInteraction(transform);

    public bool IsActive() => !IsDestroyed && isActiveAndEnabled;
}
