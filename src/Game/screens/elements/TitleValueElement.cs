using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>One row of the full stats window: a name and its value.</summary>
public sealed class TitleValueElement : Behaviour
{
#pragma warning disable CS0649 // set by the hero detail's template
    [Designer] private Text? _title;
    [Designer] private Text? _value;
#pragma warning restore CS0649

    public Text Title => _title!;
    public Text Value => _value!;
}
