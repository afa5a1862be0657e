using Client.Base.Components;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>One row of a battle statistics list: the hero's portrait, the value and a bar against the best.</summary>
public sealed class CharacterStatInfoElement : BaseGameObject
{
#pragma warning disable CS0649 // set by name from the template
    [Designer] private Image? _portrait;
    [Designer] private Text? _statData;
    [Designer] private RectTransform? _progressBar;
    [Designer] private RectTransform? _progressMaxBar;
#pragma warning restore CS0649

    public Image Portrait => _portrait!;
    public Text StatData => _statData!;
    public RectTransform ProgressBar => _progressBar!;
    public RectTransform ProgressMaxBar => _progressMaxBar!;

    public int DamageDone { get; set; }
    public int DamageTaken { get; set; }
    public int HealingDone { get; set; }

    /// <summary>The hero bound to the row; none until its counter first reports.</summary>
    public CCharacter? Character { get; set; }
}
