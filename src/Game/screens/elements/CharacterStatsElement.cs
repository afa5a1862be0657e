using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>The hero detail's full stats window: its body, its close buttons and its rows in display order.</summary>
public sealed class CharacterStatsElement : Behaviour
{
#pragma warning disable CS0649 // set by the hero detail's template
    [Designer] private CanvasGroup? _canvasGroup;
    [Designer] private RectTransform? _windowRect;
    [Designer] private AdvancedButton[] _closeButtons = [];
    [Designer] private TitleValueElement[] _elements = [];
#pragma warning restore CS0649

    public CanvasGroup CanvasGroup => _canvasGroup!;
    public RectTransform WindowRect => _windowRect!;
    public IReadOnlyList<AdvancedButton> CloseButtons => _closeButtons;
    public IReadOnlyList<TitleValueElement> Elements => _elements;
}
