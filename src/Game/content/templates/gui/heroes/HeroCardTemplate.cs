/*
 * Builds the roster's hero card as a parentless object whose root is at once its picture, its
 * button and the home of its CharacterInfoElement, so the whole card can be pressed.
 * CharactersScreenTemplate hands Template to its controller and sizes its grid cells from Size.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.HeroKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The roster's hero card: rarity frame, portrait, class, level, name and the rank bar.</summary>
internal static class HeroCardTemplate
{
    /// <summary>
    /// The offsets in Build are fixed numbers fitted to 300 by 400, so a change here resizes the
    /// frame and the grid but not the card's contents.
    /// </summary>
    public static readonly Vector2 Size = new(300f, 400f);

    /// <summary>
    /// One shared instance, unlike the screens' Create methods. It stands after Size because static
    /// fields are initialised in written order and Build reads Size.
    /// </summary>
    public static readonly Template Template = new(nameof(CharacterInfoElement), Build);

    private static GameObject Build()
    {
        var root = Place(null!, nameof(CharacterInfoElement), Vector2.Zero, Size);
        var background = root.gameObject.AddComponent<Image>();
        background.sprite = new Wavebreak.Engine.Rendering.Sprite("rarity/common/card");
        var button = root.gameObject.AddComponent<Client.Base.Gui.AdvancedButton>();
        var portrait = Image(root, "Portrait", null, new Vector2(0f, 50f), new Vector2(250f, 250f));
        var classIcon = Image(root, "Class", null, new Vector2(-110f, 160f), new Vector2(76f, 76f));
        var levelChip = Image(root, "LevelChip", "ui/chip", new Vector2(82f, 168f), new Vector2(124f, 52f));
        var level = Label(levelChip.transform, "Level", "LV 1", Vector2.Zero, new Vector2(124f, 52f), 28f);
        var name = Label(root, "Name", "", new Vector2(0f, -112f), new Vector2(280f, 50f), 36f);
        var star = Image(root, "Star", "icons/star", new Vector2(-112f, -162f), new Vector2(56f, 56f));
        var rank = Label(star.transform, "Rank", "1", Vector2.Zero, new Vector2(56f, 56f), 28f);
        // The bar spans x -74 to 126, which leaves 10 to the right of the star's edge at -84.
        var bar = Bar(root, "RankBar", "ui/bar-experience", new Vector2(26f, -162f), new Vector2(200f, 34f));
        var xp = Label(bar.transform, "Xp", "0/1", Vector2.Zero, new Vector2(200f, 34f), 28f, Palette.Text);
        Target(root, "RosterCard");

        // The star's number goes to _lvlBot and the chip's text to _level. Frame and portrait get
        // separate effects, so one can change without the other.
        root.gameObject.AddComponent<CharacterInfoElement>()
            .Set("_portrait", portrait)
            .Set("_backgroundPortrait", background)
            .Set("_classIcon", classIcon)
            .Set("_level", level)
            .Set("_name", name)
            .Set("_lvlBot", rank)
            .Set("_xp", xp)
            .Set("_xpBar", bar)
            .Set("_selectButton", button)
            .Set("_backgroundFX", Effect(background))
            .Set("_portraitFX", Effect(portrait));
        return root.gameObject;
    }
}
