namespace Client.Gui;

/// <summary>How code outside the GUI opens and closes controllers, by class.</summary>
public interface IGuiManager : IDisposable
{
    /// <summary>The oldest open <typeparamref name="T"/>, or a new one shown in <paramref name="mode"/>.</summary>
    T? TryGetOrCreate<T>(DisplayMode mode) where T : GuiControllerBase;

    /// <summary>A new <typeparamref name="T"/> from the GUI pool, placed in <paramref name="mode"/>; null when the pool has none.</summary>
    T? Show<T>(DisplayMode mode) where T : GuiControllerBase;

    /// <summary>Closes every open <typeparamref name="T"/>, with its animation.</summary>
    void Close<T>() where T : GuiControllerBase;
}
