/*
 * Answers questions about the open controllers by walking the stack from its first or last entry.
 * A controller still playing its close animation has already left the stack, so it does not count.
 * None of these calls changes the stack.
 */
using Wavebreak.Engine.Objects;

namespace Client.Gui;

public partial class SGui
{
    /// <summary>The oldest open <typeparamref name="T"/> that still exists.</summary>
    public virtual T? TryGet<T>() where T : GuiControllerBase
    {
        foreach (var e in _guiStack)
        {
            if (e.Controller is T t && IsAlive(t)) return t;
        }
        return null;
    }

    /// <summary>The oldest open controller of <paramref name="t"/>, a class derived from it, or one implementing it.</summary>
    public virtual GuiControllerBase? TryGet(Type t) => GetFromStack(t);

    /// <summary>
    /// A copy, so the caller may close controllers while going through it.
    /// </summary>
    public IEnumerable<T> GetAll<T>() where T : GuiControllerBase => _guiStack.Select(static e => e.Controller).OfType<T>().ToArray();

    /// <summary>
    /// The last entry need not be the newest: a Screen is inserted before the first Persistent
    /// entry, so showing one while P is persistent leaves P last.
    /// </summary>
    public GuiControllerBase? GetStackLast() => _guiStack.Last?.Value.Controller;

    public GuiControllerBase? GetStackLast(DisplayMode mode) => FindLast(e => e.DisplayMode == mode)?.Controller;

    public List<GuiControllerBase> GetStack(DisplayMode mode) =>
        _guiStack.Where(e => e.DisplayMode == mode).Select(static e => e.Controller).ToList();

    public bool HasOpenWindows() => _guiStack.Any(static e => e.Controller is GuiController gui && gui.InOwnCanvas());

    public bool ModalWindowOpened() => _guiStack.Any(static e => IsDialog(e.DisplayMode));

    /// <summary>The highest sorting order among the open controllers, never below 0.</summary>
    public int GetCurrentMaxSortingOrder()
    {
        var max = 0;
        foreach (var e in _guiStack)
        {
            if (e.Controller is GuiController gui && gui.SortingOrder > max) max = gui.SortingOrder;
        }
        return max;
    }

    /// <summary>
    /// Names stay in the history after a close, so this may name a controller no longer open.
    /// </summary>
    public string LastOpenedGui => OpenedGui is { Count: > 0 } history ? history[0] : string.Empty;

    private GuiControllerBase? GetFromStack(Type t)
    {
        foreach (var e in _guiStack)
        {
            if (t.IsInstanceOfType(e.Controller)) return e.Controller;
        }
        return null;
    }
}
