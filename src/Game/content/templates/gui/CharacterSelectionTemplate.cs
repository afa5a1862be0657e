/*
 * Builds the hero card as a fixed-size box with its pictures, labels and stars, and attaches the
 * CharacterSelectionElement that drives them. Create wraps Build with no parent to make a
 * template, while Build can also be called directly to place a card under a given parent.
 * Positions count from the card's lower-left corner, and pieces that share a spot rely on some of
 * them starting hidden.
 */
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The hero card of the party picker's grid and of the summon results.</summary>
internal static class CharacterSelectionTemplate
{
    public const float Width = 184f;
    public const float Height = 244f;

    /// <summary>One card per hero that can be unlocked, with a few to spare for a longer roster.</summary>
    public const int Preload = 12;

    /// <summary>The tutorial id of the first card; each card of a list appends its position.</summary>
    public const string TutorialId = "TeamCard";

    public static Template Create() => new(nameof(CharacterSelectionElement), () => Build(null).gameObject);

    public static CharacterSelectionElement Build(Transform? parent)
    {
        // A null parent is allowed here: Box passes it on to Place, which accepts null and leaves
        // the card unparented.
        var root = GuiKit.Box(parent!, nameof(CharacterSelectionElement), 0f, 0f, Width, Height);
        var group = root.gameObject.AddComponent<CanvasGroup>();
        // The background is the card's only graphic that takes the pointer; the pictures and
        // labels over it let presses through.
        var background = GuiKit.Picture(GuiKit.Fill(root, "Background"), "rarity/common/card", takesPointer: true);
        var portrait = HudKit.Image(root, "Portrait", null, 16f, 64f, Width - 32f, Height - 84f);
        portrait.preserveAspect = true;
        var frame = GuiKit.Picture(GuiKit.Fill(root, "SelectionFrame"), "hud/selection-frame");
        var classIcon = HudKit.Image(root, "ClassIcon", null, 6f, Height - 62f, 56f, 56f);
        // Takes the same box as the class icon, 6 units in from the upper left corner, and lies
        // over it because it is made later.
        var typeIcon = HudKit.Image(root, "TypeIcon", null, 6f, Height - 62f, 56f, 56f);
        var level = HudKit.Label(root, "Level", "LV1", 8f, 8f, Width - 16f, 50f, 32f);
        // Shares the level's box, so it starts inactive to keep the two texts from overlapping.
        var name = HudKit.Label(root, "Name", string.Empty, 8f, 8f, Width - 16f, 50f, 28f);
        name.gameObject.SetActive(false);
        var counter = HudKit.Label(root, "Counter", string.Empty, Width - 70f, Height - 60f, 64f, 52f, 32f);
        counter.gameObject.SetActive(false);
        var stars = new Image[3];
        for (var i = 0; i < stars.Length; i++)
        {
            // Three stars of 44 make a row of 132, centred on the card: they start at x 26, 70 and
            // 114 and end at 158, leaving 26 on both sides.
            stars[i] = HudKit.Image(root, "Star" + i, "icons/star", Width / 2f - 66f + i * 44f, 50f, 44f, 44f);
            stars[i].gameObject.SetActive(false);
        }
        var button = root.gameObject.AddComponent<Client.Base.Gui.AdvancedButton>();
        GuiKit.Target(button, TutorialId);
        return root.gameObject.AddComponent<CharacterSelectionElement>()
            .Set("m_CanvasGroup", group)
            .Set("_animationType", Client.Gui.GuiController.AnimationType.None)
            .Set("_portrait", portrait)
            .Set("_backgroundPortrait", background)
            .Set("_selectionFrame", frame)
            .Set("_classIcon", classIcon)
            .Set("_typeIcon", typeIcon)
            .Set("_level", level)
            .Set("_name", name)
            .Set("_counter", counter)
            .Set("_stars", stars)
            .Set("_selectButton", button);
    }
}
