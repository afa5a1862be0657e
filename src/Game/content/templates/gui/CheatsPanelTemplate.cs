/*
 * Builds the cheats panel: a toggle on the left edge and a body of action buttons that starts
 * folded away. Both are anchored to the parent's lower-left corner, so their positions are centres
 * measured from there. Create makes the pieces, lets the local function Action stack the buttons,
 * and passes the references to CheatsPanel by name.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.GuiKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// The developer's panel: a tab on the left edge just above the bottom bar, clear of the tutorial's hints, that
/// folds out a column of actions above it, clear of the launch button.
/// </summary>
public static class CheatsPanelTemplate
{
    public const string ToggleTarget = "CheatsToggle";
    public const string BodyTarget = "CheatsPanel";

    private static readonly Vector2 ButtonSize = new(400f, 120f);
    private static readonly Vector2 LowerLeft = new(0f, 0f);

    public static Template Create() => new(nameof(CheatsPanel), () =>
    {
        var cheats = Root<CheatsPanel>(nameof(CheatsPanel), out var root);
        // Spans x 0 to 120 and y 240 to 360, flush with the left edge and 40 above the 200 high
        // bottom bar.
        var toggle = Place(root, "Toggle", LowerLeft, new Vector2(60f, 300f), new Vector2(120f, 120f));
        // The picture must be added before Target runs, because Target looks it up on the same
        // object to fill _imageToMask.
        toggle.gameObject.AddComponent<Image>().sprite = new Wavebreak.Engine.Rendering.Sprite("ui/button-secondary");
        var toggleButton = toggle.gameObject.AddComponent<Client.Base.Gui.AdvancedButton>();
        var arrow = Image(toggle, "Arrow", "icons/arrow", Vector2.Zero, new Vector2(80f, 80f));
        Target(toggleButton, ToggleTarget);

        // Spans x 130 to 590 and y 610 to 1510. On a 1920 high canvas the lobby's launch button
        // ends at 570, so 40 units stay free between them.
        var body = Place(root, "Body", LowerLeft, new Vector2(360f, 1060f), new Vector2(460f, 900f));
        body.gameObject.AddComponent<Image>().sprite = new Wavebreak.Engine.Rendering.Sprite("ui/panel");
        Image(body, "Back", "ui/panel", Vector2.Zero, body.sizeDelta);
        Target(body, BodyTarget);
        Label(body, "Title", "CHEATS", new Vector2(0f, 390f), new Vector2(420f, 70f), 44f, Palette.Trim);
        var y = 280f;
        // Lowers the captured y after each button, by its height of 120 plus a gap of 12. Six
        // calls run from 280 down to -380, where the last button ends at -440 inside the body's
        // lower edge at -450; a seventh would fall outside.
        Client.Base.Gui.AdvancedButton Action(string name, string sprite, string caption)
        {
            var button = Button(body, name, sprite, new Vector2(0f, y), ButtonSize, caption, 36f);
            y -= 132f;
            return button;
        }

        // The chain is evaluated from top to bottom, so the order of these calls is also the order
        // of the buttons on screen.
        cheats.Set("_panel", body)
            .Set("_toggle", toggleButton)
            .Set("_addCoins", Action("AddCoins", "ui/button-secondary", "+ COINS"))
            .Set("_addGems", Action("AddGems", "ui/button-secondary", "+ GEMS"))
            .Set("_skipTutorial", Action("SkipTutorial", "ui/button-secondary", "SKIP TUTORIAL"))
            .Set("_unlockCharacters", Action("UnlockCharacters", "ui/button-secondary", "ALL HEROES"))
            .Set("_unlockLevels", Action("UnlockLevels", "ui/button-secondary", "ALL STAGES"))
            .Set("_deleteData", Action("DeleteData", "ui/button-danger", "DELETE DATA"))
            .Set("_toggleArrow", arrow);
        // Hidden once the references are set, so the panel opens folded.
        body.gameObject.SetActive(false);
        return root.gameObject;
    });
}
