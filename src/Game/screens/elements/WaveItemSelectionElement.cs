/*
 * Holds the references and animation numbers that the template sets by name, and hands them out
 * through read-only properties; it runs no logic of its own.
 */
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>The wave-buff offer window: three cards, the title, skip, reroll and close.</summary>
public sealed class WaveItemSelectionElement : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private RectTransform? _buffSelectionWindow;
    /// <summary>
    /// The four animation numbers start with usable values, which stand unless the template sets
    /// others.
    /// </summary>
    [Designer] private float _selectionScaleAnim = 1.2f;
    [Designer] private float _selectionAnimScaleDuration = 1.2f;
    [Designer] private float _selectionAnimScaleDisappearDelay = 1f;
    [Designer] private float _selectionAnimScaleDisappearDuration = 0.6f;
    /// <summary>
    /// Starts as an empty array, so Items can be enumerated even before the template has filled it.
    /// </summary>
    [Designer] private ItemElement[] _items = [];
    [Designer] private Text? _waveTitle;
    [Designer] private AdvancedButton? _skipButton;
    [Designer] private AdvancedButton? _rerollButton;
    [Designer] private AdvancedButton? _closeButton;
#pragma warning restore CS0649

    /// <summary>
    /// The null-forgiving mark checks nothing at run time: a reference the template left unset
    /// comes out as null and fails where it is first used.
    /// </summary>
    public RectTransform BuffSelectionWindow => _buffSelectionWindow!;
    public float SelectionScaleAnim => _selectionScaleAnim;
    public float SelectionAnimScaleDuration => _selectionAnimScaleDuration;
    public float SelectionAnimScaleDisappearDelay => _selectionAnimScaleDisappearDelay;
    public float SelectionAnimScaleDisappearDuration => _selectionAnimScaleDisappearDuration;
    public IReadOnlyList<ItemElement> Items => _items;
    public Text WaveTitle => _waveTitle!;
    public AdvancedButton SkipButton => _skipButton!;
    public AdvancedButton RerollButton => _rerollButton!;
    public AdvancedButton CloseButton => _closeButton!;
}
