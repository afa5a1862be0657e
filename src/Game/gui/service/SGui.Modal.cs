/*
 * Places the one backdrop the dialogs share, tells it which dialog its click is meant for, and
 * returns it to the pool.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Gui;

public partial class SGui
{
    /// <summary>Puts the backdrop just behind the highest dialog and one sorting order below the newest own canvas.</summary>
    protected virtual void UpdateModal()
    {
        if (_modal is null) return;
        var backdrop = _modal.transform;
        // Moved to the end first, so the dialogs' indices no longer count it. Example: screen 0,
        // backdrop 1, dialog 2 becomes screen 0, dialog 1, backdrop 2; inserting at 1 then gives
        // screen, backdrop, dialog.
        backdrop.SetAsLastSibling();
        DisplayVO? highest = null;
        var position = 0;
        foreach (var e in _guiStack)
        {
            if (!IsDialog(e.DisplayMode)) continue;
            var index = e.Controller.transform.GetSiblingIndex();
            if (index > 0 && index > position)
            {
                highest = e;
                position = index;
            }
        }
        backdrop.SetSiblingIndex(position);
        InitModal(highest?.Controller);

        // Any mode counts here, not just dialogs; with no own canvas open, the backdrop's sorting
        // is left untouched.
        var owner = FindLast(static e => e.Controller is GuiController gui && gui.InOwnCanvas());
        if (owner?.Controller.GetComponent<Canvas>() is not { } dialogCanvas) return;
        var canvas = _modal.GetComponent<Canvas>();
        if (canvas is null)
        {
            canvas = _modal.AddComponent<Canvas>();
            if (_modal.GetComponent<GraphicRaycaster>() is null) _modal.AddComponent<GraphicRaycaster>();
        }
        canvas.overrideSorting = true;
        canvas.sortingOrder = dialogCanvas.sortingOrder - 1;
    }

    protected virtual void InitModal(GuiControllerBase? dialog)
    {
        _modal!.transform.localRotation = Quaternion.Identity;
        _modal.GetComponent<Modal>()?.Init(this, dialog);
    }

    private void DespawnModal()
    {
        if (_modal is not null) ReturnToPool(_modal);
        // Cleared so that the next dialog shown creates a new backdrop.
        _modal = null;
    }
}
