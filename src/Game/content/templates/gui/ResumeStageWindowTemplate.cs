using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.GuiKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The offer to resume a saved stage: a centred panel over a dim that holds back the screens below.</summary>
public static class ResumeStageWindowTemplate
{
    private static readonly Vector2 PanelSize = new(880f, 640f);

    public static Template Create() => new(nameof(ResumeStageWindow), () =>
    {
        var window = Root<ResumeStageWindow>(nameof(ResumeStageWindow), out var root);
        var dim = Fill(root, "Dim").gameObject.AddComponent<Image>();
        dim.color = Palette.Dim;

        // Two layers of the see-through panel, so the card behind does not show through the question.
        var panel = Image(root, "Panel", "ui/panel", Vector2.Zero, PanelSize, takesPointer: true).transform;
        Image(panel, "Back", "ui/panel", Vector2.Zero, PanelSize);
        Label(panel, "Title", "BATTLE IN PROGRESS", new Vector2(0f, 220f), new Vector2(800f, 90f), 56f, Palette.Trim);
        var body = Label(panel, "Body", "Your last stage was left unfinished.\nPick up where you stopped?", new Vector2(0f, 50f), new Vector2(780f, 200f), 36f, Palette.Muted);
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        var cancel = Button(panel, "Cancel", "ui/button-danger", new Vector2(-200f, -200f), new Vector2(340f, 150f), "DISCARD");
        var resume = Button(panel, "Continue", "ui/button-primary", new Vector2(200f, -200f), new Vector2(340f, 150f), "CONTINUE");

        window.Set("_continueButton", resume)
            .Set("_cancelButton", cancel);
        return root.gameObject;
    });
}
