/*
 * Names the step rules that UpdateValue offers for a fade.
 */
namespace Client.UI;

public partial class UICanvasGroupBase
{
    public enum TransitionType
    {
        MoveTowards = 0,
        Lerp = 1,
    }
}
