/*
 * Builds the summon results screen around a burst picture, with both a single large card and a
 * grid of small ones for its controller to use. Card draws the two kinds from one set of
 * proportions, scaled by the width it is given. Build then adds the gem count and the two buttons,
 * and hands the lot to SummonLootScreen by name.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.HeroKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The summon results over a turning burst: one big card or a grid of ten, the gems, and the two ways on.</summary>
internal static class SummonLootScreenTemplate
{
    /// <summary>
    /// The grid formula in Build is made for two rows of five. With a higher count, card 10 would
    /// get the same place as card 5.
    /// </summary>
    public const int MultiCards = 10;

    public static Template Create() => new(nameof(SummonLootScreen), Build);

    private static GameObject Build()
    {
        var screen = Root<SummonLootScreen>(nameof(SummonLootScreen), out var root, Palette.Darker(Palette.PanelSolid, 0.35f));
        Label(root, "Title", "SUMMONED!", new Vector2(0f, 720f), new Vector2(1000f, 90f), 72f, Palette.TrimLight);
        var fx = Image(root, "Burst", "heroes/burst", new Vector2(0f, 120f), new Vector2(1300f, 1300f)).rectTransform;

        var single = Card(root, "Single", new Vector2(0f, 120f), new Vector2(450f, 600f));
        var many = Place(root, "Ten", new Vector2(0f, 120f), new Vector2(1040f, 760f));
        var cards = new CharacterSelectionElement[MultiCards];
        // Close to the 3 to 4 shape that Card expects: 190 * 4 / 3 is about 253.
        var cardSize = new Vector2(190f, 253f);
        for (var i = 0; i < MultiCards; i++)
        {
            // Columns run from x -410 to 410 in steps of 205, leaving 15 between cards. Card 7,
            // for example, has 7 % 5 - 2 = 0 and lands in the middle of the lower row.
            var position = new Vector2((i % 5 - 2) * 205f, i < 5 ? 190f : -190f);
            cards[i] = Card(many, "Card" + i, position, cardSize);
        }

        var gemsChip = Image(root, "Gems", "ui/chip", new Vector2(0f, -420f), new Vector2(360f, 90f));
        Image(gemsChip.transform, "Gem", "icons/gem", new Vector2(-130f, 2f), new Vector2(70f, 70f));
        var gems = Label(gemsChip.transform, "Amount", "0 / 0", new Vector2(30f, 2f), new Vector2(260f, 80f), 44f);
        var retry = Button(root, "Retry", "ui/button-secondary", new Vector2(-230f, -600f), new Vector2(420f, 140f), "SUMMON AGAIN");
        var resume = Button(root, "Resume", "ui/button-primary", new Vector2(230f, -600f), new Vector2(420f, 140f), "CONTINUE");

        screen
            .Set("_fx", fx)
            .Set("_retry", retry)
            .Set("_resume", resume)
            .Set("_retryFX", Effect(retry.GetComponent<Image>()!))
            .Set("_infoElement", single)
            .Set("_tenSummonParent", many)
            .Set("_tenSummonInfoElements", cards)
            .Set("_gems", gems);
        return root.gameObject;
    }

    /// <summary>A summoned hero's card, drawn at any size with the card's proportions.</summary>
    private static CharacterSelectionElement Card(Transform parent, string name, Vector2 position, Vector2 size)
    {
        // The offsets below are written for a card 300 wide, the width of HeroCardTemplate.Size,
        // and multiplied by k: 1.5 for the single card, about 0.63 for the small ones. Height is
        // not looked at, so the size passed in must keep the 3 to 4 shape.
        var k = size.X / 300f;
        var background = Image(parent, name, "rarity/common/card", position, size);
        var card = background.transform;
        var frame = Image(card, "Frame", null, Vector2.Zero, size);
        // Clear until a selection colour is given, as the picture has no sprite and would hide the
        // background.
        frame.color = Wavebreak.Engine.Rendering.Color.clear;
        var portrait = Image(card, "Portrait", null, new Vector2(0f, 50f * k), new Vector2(250f, 250f) * k);
        var classIcon = Image(card, "Class", null, new Vector2(-110f, 160f) * k, new Vector2(76f, 76f) * k);
        var typeIcon = Image(card, "Type", null, new Vector2(110f, 160f) * k, new Vector2(76f, 76f) * k);
        // The font has a floor so small cards stay readable: 36 * 0.63 is about 23 and becomes 28,
        // while the single card gets 54. The extra 20 in height makes room for that floor, and the
        // width stays 280 on both sizes, wider than a small card.
        var level = Label(card, "Level", "LV 1", new Vector2(0f, -165f * k), new Vector2(280f, 70f * k + 20f), MathF.Max(28f, 36f * k));
        var title = Label(card, "Name", "", new Vector2(0f, -108f * k), new Vector2(280f, 70f * k + 20f), MathF.Max(28f, 44f * k));
        var counter = Label(card, "Counter", "x2", new Vector2(100f, 70f) * k, new Vector2(110f * k + 20f, 70f * k + 20f), MathF.Max(36f, 56f * k), Palette.TrimLight);
        // Hidden at first, so the "x2" does not show until the object is switched on.
        counter.gameObject.SetActive(false);
        // Sits on the card's root, so the frame, pictures and texts fade as one.
        var group = Group(background);
        return background.gameObject.AddComponent<CharacterSelectionElement>()
            .Set("m_CanvasGroup", group)
            .Set("_portrait", portrait)
            .Set("_backgroundPortrait", background)
            .Set("_selectionFrame", frame)
            .Set("_classIcon", classIcon)
            .Set("_typeIcon", typeIcon)
            .Set("_level", level)
            .Set("_name", title)
            .Set("_counter", counter);
    }
}
