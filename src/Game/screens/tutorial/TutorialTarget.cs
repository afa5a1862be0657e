using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>
/// Marks a control the tutorial can point at: the overlay cuts its hole in the shape of
/// <see cref="ImageToMask"/> over <see cref="Rect"/> and puts its cursor on <see cref="CursorTarget"/>.
/// </summary>
public sealed class TutorialTarget : Behaviour
{
    [Designer] private string _tutorialId = string.Empty;
    [Designer] private RectTransform? _rect = null;
    [Designer] private Image? _imageToMask = null;
    [Designer] private Transform? _cursorTarget = null;

    public string TutorialId
    {
        get => _tutorialId;
        set => _tutorialId = value;
    }

    /// <summary>The control's rect; its own when none is set.</summary>
    public RectTransform Rect => _rect ??= (RectTransform)transform;

    /// <summary>The image whose sprite shapes the hole; the control's own when none is set.</summary>
    public Image? ImageToMask => _imageToMask ??= GetComponent<Image>();

    /// <summary>Where the cursor points; the control itself when none is set.</summary>
    public Transform CursorTarget => _cursorTarget ??= transform;
}
