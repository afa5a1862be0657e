/*
 * Builds the windows that open over the hero screen: descriptions of the ultimate, class and
 * attack type, short hints for four stats, a lock notice, the rank-up window and the full list of
 * stats. PopUps is the entry point and creates them all, and the references go into the
 * CharacterScreen by field name. InfoWindow and StatsWindow return what they build for PopUps to
 * store, while LevelUpWindow stores its own parts.
 */
using System.Numerics;
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.HeroKit;

namespace Wavebreak.Game.Content.Templates.Gui;

internal static partial class CharacterScreenTemplate
{
    /// <summary>
    /// The order matters: PopUps pairs each entry by index with a field name and a place. A new
    /// entry needs one in both of those arrays too, or the loop runs past their end.
    /// </summary>
    private static readonly (string Name, string Hint)[] StatHints =
    [
        ("AtkHint", "Damage of each strike."),
        ("HpHint", "Damage the hero can take before falling."),
        ("CritHint", "Chance in a hundred of a critical strike."),
        ("PhysDefHint", "Softens every physical blow."),
    ];

    private static void PopUps(CharacterScreen screen, RectTransform root)
    {
        var ultimate = InfoWindow(root, "UltimateWindow", new Vector2(-130f, 240f), new Vector2(560f, 270f), out var ultimateName, out var ultimateText, out var ultimateClose);
        // At 180 high this window and the next show only a title, so their hidden body text is
        // discarded.
        var classWindow = InfoWindow(root, "ClassWindow", new Vector2(-170f, 560f), new Vector2(480f, 180f), out var className, out _, out var classClose);
        var typeWindow = InfoWindow(root, "AttackTypeWindow", new Vector2(-170f, 420f), new Vector2(480f, 180f), out var typeName, out _, out var typeClose);
        screen.Set("_ultimateWindow", ultimate).Set("_ultimateName", ultimateName).Set("_ultimateDescription", ultimateText)
            .Set("_ultimateWindowButton", ultimateClose)
            .Set("_classWindow", classWindow).Set("_className", className).Set("_classWindowButton", classClose)
            .Set("_attackTypeWindow", typeWindow).Set("_attackTypeText", typeName).Set("_attackTypeWindowButton", typeClose);

        string[] fields = ["_atkStatWindow", "_hpStatWindow", "_critStatWindow", "_physDefStatWindow"];
        // Two columns of two. The hints are 460 wide and centred 250 from the middle, which leaves
        // 40 between the columns, and the rows are exactly one hint height apart.
        Vector2[] places = [new(-250f, 20f), new(250f, 20f), new(-250f, -90f), new(250f, -90f)];
        for (var i = 0; i < StatHints.Length; i++)
        {
            var hint = PopUp(root, StatHints[i].Name, places[i], new Vector2(460f, 110f));
            Label(hint, "Text", StatHints[i].Hint, Vector2.Zero, new Vector2(420f, 90f), 28f);
            screen.Set(fields[i], hint);
        }

        var locked = PopUp(root, "LockWindow", new Vector2(200f, 360f), new Vector2(560f, 150f));
        var lockText = Label(locked, "Text", "", Vector2.Zero, new Vector2(520f, 120f), 36f);
        // The button is on the window itself, so a tap on the notice is what it reports; there is
        // no cross as in InfoWindow.
        var lockButton = locked.gameObject.AddComponent<AdvancedButton>();
        screen.Set("_lockDescriptionWindow", locked).Set("_lockDescription", lockText).Set("_lockDescriptionWindowButton", lockButton);

        LevelUpWindow(screen, root);
        screen.Set("_characterStats", StatsWindow(root));
    }

    /// <summary>A pop-up with a title, an optional body and a close cross.</summary>
    private static CanvasGroup InfoWindow(RectTransform root, string name, Vector2 position, Vector2 size,
        out Text title, out Text body, out AdvancedButton close)
    {
        var window = PopUp(root, name, position, size);
        var group = Group(window);
        // Above 200 the title moves to the top and the body is shown; otherwise the title stands
        // in the middle and the body is switched off. For the ultimate's 270 the title is centred
        // at 75 and reaches down to 40, just where the 140 high body begins.
        var tall = size.Y > 200f;
        title = Label(window, "Title", "", new Vector2(-20f, tall ? size.Y / 2f - 60f : 0f), new Vector2(size.X - 100f, 70f), 44f, Palette.TrimLight);
        body = Label(window, "Body", "", new Vector2(0f, -30f), new Vector2(size.X - 60f, size.Y - 130f), 28f);
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        body.gameObject.SetActive(tall);
        // The cross is 64 wide and centred 40 in from the corner, so it keeps 8 from both edges at
        // any window size.
        close = Button(window, "Close", "ui/button-danger", new Vector2(size.X / 2f - 40f, size.Y / 2f - 40f), new Vector2(64f, 64f), "×", 44f);
        return group;
    }

    /// <summary>
    /// The dimmed parent covers the screen and holds the panel, so switching off the parent hides
    /// both. Parent and panel are handed over separately, which lets the panel be changed without
    /// touching the dim.
    /// </summary>
    private static void LevelUpWindow(CharacterScreen screen, RectTransform root)
    {
        var parent = Fill(root, "LevelUpWindow");
        parent.gameObject.AddComponent<Image>().color = Palette.Dim;
        var window = Image(parent, "Window", "ui/panel", Vector2.Zero, new Vector2(900f, 520f), takesPointer: true).rectTransform;
        Label(window, "Title", "RANK UP", new Vector2(0f, 180f), new Vector2(800f, 80f), 56f, Palette.TrimLight);
        var text = Label(window, "Text", "This hero needs more rank experience.\nSummon it again to earn some.", new Vector2(0f, 40f), new Vector2(820f, 160f), 36f);
        var summon = Button(window, "Summon", "ui/button-primary", new Vector2(-200f, -160f), new Vector2(360f, 120f), "SUMMON");
        var close = Button(window, "Close", "ui/button-secondary", new Vector2(200f, -160f), new Vector2(360f, 120f), "CLOSE");
        parent.gameObject.SetActive(false);
        screen.Set("_lvlUpWindowParent", parent).Set("_lvlUpWindow", window).Set("_lvlUpWindowText", text)
            .Set("_lvlUpWindowSummonButton", summon).Set("_lvlUpWindowCloseButton", close);
    }

    private static CharacterStatsElement StatsWindow(RectTransform root)
    {
        var holder = Fill(root, "StatsWindow");
        var group = Group(holder);
        // The backdrop is also a button and goes into the close buttons with the cross. The panel
        // above it takes the pointer, so a tap on the panel does not count as one on the backdrop.
        var dim = Backdrop(holder, "Dim", Palette.Dim);
        var window = Image(holder, "Window", "ui/panel", Vector2.Zero, new Vector2(940f, 1160f), takesPointer: true).rectTransform;
        Label(window, "Title", "ALL STATS", new Vector2(0f, 500f), new Vector2(800f, 80f), 56f, Palette.TrimLight);
        var close = Button(window, "Close", "ui/button-danger", new Vector2(410f, 520f), new Vector2(80f, 80f), "×", 56f);
        // Twelve rows step down by 82 from 400 to -502, and the last ends at -540, inside the
        // panel's lower edge at -580. A thirteenth would cross that edge.
        var rows = new TitleValueElement[12];
        for (var i = 0; i < rows.Length; i++)
        {
            var row = Image(window, "Row" + i, i % 2 == 0 ? "ui/panel-inner" : null, new Vector2(0f, 400f - i * 82f), new Vector2(860f, 76f));
            // Only even rows have a plate, which gives the stripes. The clear colour keeps the
            // image of an odd row from showing, while its texts stay visible.
            if (i % 2 != 0) row.color = Wavebreak.Engine.Rendering.Color.clear;
            var title = Label(row.transform, "Title", "", new Vector2(-180f, 0f), new Vector2(440f, 70f), 36f, Palette.Muted, TextAnchor.MiddleLeft);
            var value = Label(row.transform, "Value", "", new Vector2(230f, 0f), new Vector2(340f, 70f), 36f, align: TextAnchor.MiddleRight);
            rows[i] = row.gameObject.AddComponent<TitleValueElement>().Set("_title", title).Set("_value", value);
        }
        // The window starts both inactive and not interactable, so opening it means undoing both.
        holder.gameObject.SetActive(false);
        group.interactable = false;
        return holder.gameObject.AddComponent<CharacterStatsElement>()
            .Set("_canvasGroup", group).Set("_windowRect", window)
            .Set("_closeButtons", new[] { close, dim }).Set("_elements", rows);
    }
}
