using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>The player's badge in the top bar: icon and name as authored, and the level.</summary>
public sealed class PlayerInfoElement : Behaviour
{
    [Designer] private Image? _icon = null;
    [Designer] private Text? _name = null;
    [Designer] private Text? _level = null;

    public Image? Icon => _icon;

    public Text? Name => _name;

    public Text? Level => _level;
}
