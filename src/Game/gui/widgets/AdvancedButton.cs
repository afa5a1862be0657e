using Client.Base.AppServices;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Base.Gui;

/// <summary>
/// The button of every screen: it sounds on every click, also on one it swallows or one it is not
/// interactable for, and a derived button can act before the click and swallow the click ending a long press.
/// </summary>
public class AdvancedButton : Button
{
    /// <summary>Authored; nothing reads it.</summary>
    [Designer] public bool LockOnBatch = true;

    /// <summary>A click that ends a long press is swallowed.</summary>
    [Designer] public bool HandlesLongPress;

    [Designer] public SoundTypes ClickSound = SoundTypes.UIButtonClick;

    /// <summary>Set by a derived button while a long press is held.</summary>
    protected bool _held;

    /// <summary>Raised before the button's own click handling.</summary>
    protected event Action? BeforeClick;

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!(HandlesLongPress && _held))
        {
            BeforeClick?.Invoke();
            base.OnPointerClick(eventData);
        }

        Sound.PlaySound(ClickSound);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BeforeClick = null;
    }
}
