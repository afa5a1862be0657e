using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>One summon offer of the roster: its buy button, the button's look and the gem price.</summary>
public sealed class SummonInfoElement : Behaviour
{
#pragma warning disable CS0649 // set by the roster's template
    [Designer] private AdvancedButton? _summonButton;
    [Designer] private UIEffect? _buttonFX;
    [Designer] private Text? _cost;
    [Designer] private Text? _freeTimer;
#pragma warning restore CS0649

    public AdvancedButton SummonButton => _summonButton!;
    public UIEffect ButtonFX => _buttonFX!;
    public Text Cost => _cost!;
    public Text? FreeTimer => _freeTimer;
}
