namespace Wavebreak.Engine.UI;

/// <summary>Sizes its rect to what a grid or a text on the same object asks for: a list's content height that follows its rows.</summary>
public sealed class ContentSizeFitter : UIBehaviour
{
    public FitMode horizontalFit { get; set; }

    public FitMode verticalFit { get; set; }

    public void SetLayoutNow()
    {
        if (horizontalFit == FitMode.PreferredSize && Preferred(Axis.Horizontal) is { } w)
            rectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, w);
        if (verticalFit == FitMode.PreferredSize && Preferred(Axis.Vertical) is { } h)
            rectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, h);
    }

    protected override void LateUpdate() => SetLayoutNow();

    private float? Preferred(Axis axis)
    {
        if (GetComponent<GridLayoutGroup>() is { isActiveAndEnabled: true } grid)
            return axis == Axis.Horizontal ? grid.preferredWidth : grid.preferredHeight;
        if (GetComponent<Text>() is { isActiveAndEnabled: true } text)
            return axis == Axis.Horizontal ? text.preferredWidth : text.preferredHeight;
        return null;
    }
}
