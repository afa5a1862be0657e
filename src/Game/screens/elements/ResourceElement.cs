using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>One currency of the top bar: its icon, its amount and an add button.</summary>
public sealed class ResourceElement : Behaviour
{
    [Designer] private AdvancedButton? _addButton = null;
    [Designer] private Text? _amount = null;
    [Designer] private Image? _icon = null;

    public AdvancedButton? AddButton => _addButton;

    public Text? Amount => _amount;

    public Image? Icon => _icon;
}
