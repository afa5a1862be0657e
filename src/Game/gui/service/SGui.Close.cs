/*
 * Takes controllers off the stack, plays their close animation when asked, and gives their objects
 * back to the pool. The entry leaves the stack first; release and restoring follow through the
 * OnClose callback, or directly without animation. While the animation plays, stack queries
 * therefore no longer see the controller. Restoring works on what remains: it shows the newest
 * hidden dialog or screen again and moves or removes the backdrop.
 */
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

namespace Client.Gui;

public partial class SGui
{
    /// <summary>Closes every open <typeparamref name="T"/>, with its animation.</summary>
    public void Close<T>() where T : GuiControllerBase => CloseInStack(static e => e.Controller is T);

    /// <summary>
    /// Takes the controller off the stack at once; it is released, and the stack around it restored, when its
    /// close animation ends (at once without animation).
    /// </summary>
    public virtual void Close(GuiControllerBase controller, bool animate)
    {
        Log.Info($"Close GUI: {controller.GetType().Name}");
        var node = FindFirst(e => e.Controller == controller);
        if (node is null)
        {
            Log.Warning($"Cannot close screen {controller.GetType().FullName}. It's not in the GUI stack");
            return;
        }
        var entry = node.Value;
        _guiStack.Remove(node);
        controller.OnClose = null;
        if (animate)
        {
            AnimateAndDespawn(controller, () => AfterClose(entry));
            return;
        }
        Despawn(controller);
        AfterClose(entry);
    }

    /// <summary>Closes, with animation, the entries that match, over a snapshot taken first.</summary>
    private void CloseInStack(Func<DisplayVO, bool> predicate)
    {
        // Each Close removes a node, which would break a live enumeration of the linked list.
        foreach (var entry in Snapshot(predicate)) Close(entry.Controller, true);
    }

    private void AnimateAndDespawn(GuiControllerBase controller, Action? afterClose)
    {
        Action? release = null;
        release = () =>
        {
            // Runs once: cleared before anything else, so no later close can run it again.
            if (controller.OnClose == release) controller.OnClose = null;
            Despawn(controller);
            afterClose?.Invoke();
        };
        // Set before the animation starts, so the release is in place even if the close ends
        // within the call.
        controller.OnClose = release;
        controller.AnimateClose();
    }

    private void Despawn(GuiControllerBase controller)
    {
        controller.Dispose();
        if (controller.DontDestroyWhenClose)
        {
            // A kept controller stays under its parent, inactive, instead of going to the pool.
            controller.gameObject.SetActive(false);
            return;
        }
        ReturnToPool(controller.gameObject);
    }

    private void ReturnToPool(GameObject obj)
    {
        if (obj.IsDestroyed || _spawnPool is null) return;
        obj.transform.SetParent(_spawnPool.transform);
        _spawnPool.Despawn(obj.transform);
    }

    private void AfterClose(DisplayVO closed)
    {
        var wasDialog = IsDialog(closed.DisplayMode);
        // The closed entry is already gone, so this finds the newest dialog left. Example: dialog
        // A hid screen S and dialog B hid A; closing B shows A and keeps the backdrop, closing A
        // then removes the backdrop and shows S.
        if (wasDialog && FindLast(static e => IsDialog(e.DisplayMode)) is { Controller.IsHidden: true } dialog)
        {
            dialog.Controller.Hide(false);
            dialog.Controller.AnimateOpen();
        }
        OnTopChanged();
        if (wasDialog)
        {
            if (ModalWindowOpened())
            {
                UpdateModal();
            }
            else
            {
                DespawnModal();
                if (FindLast(static e => IsScreen(e.DisplayMode)) is { Controller.IsHidden: true } screen)
                {
                    screen.Controller.Hide(false);
                    screen.Controller.AnimateOpen();
                }
            }
        }
        // Raised last, so listeners find the stack already restored.
        OnGuiStackChanged?.Invoke(closed.Controller, false);
    }

    private DisplayVO? FindLast(Func<DisplayVO, bool> predicate)
    {
        for (var node = _guiStack.Last; node is not null; node = node.Previous)
        {
            if (predicate(node.Value)) return node.Value;
        }
        return null;
    }

    private DisplayVO[] Snapshot(Func<DisplayVO, bool> predicate) => _guiStack.Where(predicate).ToArray();
}
