using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

/// <summary>One tab of a tab strip: its background shows the idle or the selected picture.</summary>
public sealed class TabButton : Behaviour
{
    [Designer] public Image? background;
    [Designer] public Sprite? idleImg;
    [Designer] public Sprite? selectedImg;

    public void Selected() => Background.sprite = selectedImg;

    public void DeSelected() => Background.sprite = idleImg;

    private Image Background => background ??= GetComponent<Image>()!;
}
