using System.Numerics;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Client.Gui;

public partial class SGui
{
    private const int HistoryLength = 10;

    public T? Show<T>(DisplayMode mode) where T : GuiControllerBase => Show<T>(mode, null);

    /// <summary>Shows a new <typeparamref name="T"/>, runs <paramref name="init"/> on it, records it and reports it.</summary>
    public T? Show<T>(DisplayMode mode, Action<T>? init) where T : GuiControllerBase
    {
        var c = UiShow<T>(mode);
        if (c is null) return null;
        init?.Invoke(c);
        c.transform.localRotation = Quaternion.Identity;
        if (mode == DisplayMode.DialogCloseOthers && c is GuiController gui)
        {
            gui.ResetSortingOrder();
            UpdateModal();
        }
        OpenedGui ??= [];
        OpenedGui.Insert(0, c.GetType().Name);
        if (OpenedGui.Count > HistoryLength) OpenedGui.RemoveAt(OpenedGui.Count - 1);
        OnGuiStackChanged?.Invoke(c, true);
        return c;
    }

    public virtual T? TryGetOrCreate<T>(DisplayMode mode) where T : GuiControllerBase => TryGet<T>() ?? Show<T>(mode);

    /// <summary>The open <typeparamref name="T"/> as it is, or a new one; <paramref name="init"/> runs only on a new one.</summary>
    public virtual T? TryGetOrCreate<T>(DisplayMode mode, Action<T>? init) where T : GuiControllerBase => TryGet<T>() ?? Show(mode, init);

    /// <summary>
    /// Spawns a controller of <paramref name="guiType"/> and places it; no history, no stack event. A show that
    /// gets no controller from the pool changes nothing.
    /// </summary>
    public virtual GuiControllerBase? Show(Type guiType, DisplayMode mode)
    {
        var spawned = _factory!.CreateGuiObject(guiType);
        if (spawned is null) return null;
        if (spawned.GetComponent(guiType) is not GuiControllerBase controller)
        {
            Log.Error($"No such gui in GuiPool: {guiType.FullName}");
            ReturnToPool(spawned);
            return null;
        }
        // A close callback left over from an earlier close of this instance must never run again.
        controller.OnClose = null;

        if (mode == DisplayMode.DialogHideScreen) SetHide(static e => IsScreen(e.DisplayMode));
        else if (mode == DisplayMode.Screen) CloseInStack(static e => IsScreen(e.DisplayMode));

        controller.AnimateOpen();
        InitController(spawned, controller, mode);
        return controller;
    }

    protected virtual T? UiShow<T>(DisplayMode mode) where T : GuiControllerBase => Show(typeof(T), mode) as T;

    private void InitController(GameObject obj, GuiControllerBase controller, DisplayMode mode)
    {
        SetEnvironment(controller);
        ResetRectTransform(obj);
        var entry = new DisplayVO(controller, mode);
        controller.Setup(mode);
        var persistent = _guiStack.Count > 0 ? FindFirst(static e => e.DisplayMode == DisplayMode.Persistent) : null;
        if (mode is DisplayMode.DialogAddFront or DisplayMode.DialogCloseOthers or DisplayMode.DialogHideScreen)
        {
            foreach (var e in _guiStack)
            {
                if (IsDialog(e.DisplayMode)) e.Controller.Hide(true);
            }
        }
        if (mode == DisplayMode.Screen && persistent is not null)
        {
            _guiStack.AddBefore(persistent, entry);
            obj.transform.SetSiblingIndex(persistent.Value.Controller.transform.GetSiblingIndex());
        }
        else
        {
            _guiStack.AddLast(entry);
            OnTopChanged();
        }
        if (!IsDialog(mode)) return;
        if (_modal is null)
        {
            _modal = _factory!.CreateModalObject();
            if (_modal is not null) ResetRectTransform(_modal);
        }
        UpdateModal();
        if (mode == DisplayMode.DialogCloseOthers) CloseInStack(e => IsDialog(e.DisplayMode) && e.Controller != controller);
    }

    /// <summary>Fills the root: parented under it as its last child, with no offsets.</summary>
    private void ResetRectTransform(GameObject obj)
    {
        var t = obj.transform;
        t.SetParent(_root, false);
        t.localPosition = Vector3.Zero;
        t.localScale = Vector3.One;
        if (t is not RectTransform rect) return;
        rect.offsetMin = Vector2.Zero;
        rect.offsetMax = Vector2.Zero;
    }

    private void SetHide(Func<DisplayVO, bool> predicate)
    {
        foreach (var e in _guiStack)
        {
            if (predicate(e)) e.Controller.Hide(true);
        }
    }

    private LinkedListNode<DisplayVO>? FindFirst(Func<DisplayVO, bool> predicate)
    {
        for (var node = _guiStack.First; node is not null; node = node.Next)
        {
            if (predicate(node.Value)) return node;
        }
        return null;
    }
}
