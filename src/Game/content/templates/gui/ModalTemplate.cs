using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The dimming backdrop behind a dialog; a tap on it closes the dialog unless it is modal.</summary>
public static class ModalTemplate
{
    public static Template Create() => new(nameof(Modal), () =>
    {
        var root = GuiKit.Fill(null, nameof(Modal));
        root.gameObject.AddComponent<Image>().color = new Color(0.02f, 0.03f, 0.08f, 0.7f);
        var modal = root.gameObject.AddComponent<Modal>();
        root.gameObject.AddComponent<Button>().onClick.AddListener(modal.OnClicked);
        return root.gameObject;
    });
}
