using System.Collections;

namespace Client.Gui;

public partial class SGui
{
    /// <summary>A routine that looks for an open <typeparamref name="T"/> now and then once a frame, and hands the first it finds to <paramref name="onLoad"/>.</summary>
    private IEnumerator WaitForController<T>(Action<T> onLoad) where T : GuiControllerBase
    {
        T? found;
        while ((found = TryGet<T>()) is null) yield return null;
        onLoad(found);
    }
}
