/*
 * Names the ways a GuiController can animate opening and closing.
 */
namespace Client.Gui;

public partial class GuiController
{
    public enum AnimationType
    {
        None = 0,
        Animator = 1,
        GentleAnimation = 2,
        CrossFade = 3,
        PopupTweener = 4,
    }
}
