namespace Client.Gui;

public partial class SGui
{
    /// <summary>Closes every entry with its animation and empties the stack at once; no event, no restoring.</summary>
    public virtual void CloseAll()
    {
        DespawnModal();
        var all = Snapshot(static _ => true);
        _guiStack.Clear();
        foreach (var entry in all) CloseWithoutAfterClose(entry.Controller);
    }

    /// <summary>Closes the entries whose controller matches, with animation; no event, no restoring.</summary>
    public virtual void CloseAll(Func<GuiControllerBase, bool> predicate)
    {
        foreach (var entry in Snapshot(e => predicate(e.Controller)))
        {
            _guiStack.Remove(entry);
            CloseWithoutAfterClose(entry.Controller);
        }
        KeepModalUnderDialogs(removeWhenNone: true);
    }

    /// <summary>Closes, with animation, every entry whose class is not among <paramref name="types"/>.</summary>
    public virtual void CloseAllExcept(params Type[] types)
    {
        foreach (var entry in Snapshot(e => Array.IndexOf(types, e.Controller.GetType()) < 0))
        {
            CloseWithoutAfterClose(entry.Controller);
            _guiStack.Remove(entry);
            OnGuiStackChanged?.Invoke(entry.Controller, false);
        }
        KeepModalUnderDialogs(removeWhenNone: Array.IndexOf(types, typeof(Modal)) < 0);
        OnTopChanged();
    }

    /// <summary>As <see cref="CloseAllExcept"/>, with every controller of the stack closing at once.</summary>
    public void ImmediatelyCloseAllExcept(params Type[] types)
    {
        foreach (var entry in _guiStack)
        {
            if (entry.Controller is GuiController gui) gui.DisableAnimation();
        }
        CloseAllExcept(types);
    }

    /// <summary>Closes every dialog, with animation and the full restoring of what they hid.</summary>
    public void CloseAllDialogs() => CloseInStack(static e => IsDialog(e.DisplayMode));

    private void CloseWithoutAfterClose(GuiControllerBase controller)
    {
        controller.OnClose = null;
        AnimateAndDespawn(controller, null);
    }

    // The backdrop stays with the dialogs that remain; without any it goes, unless kept on purpose.
    private void KeepModalUnderDialogs(bool removeWhenNone)
    {
        if (ModalWindowOpened()) UpdateModal();
        else if (removeWhenNone) DespawnModal();
    }
}
