/*
 * Builds the object tree of the hero detail screen and wires it to its CharacterScreen controller.
 * Build makes the root, then runs the section methods in turn; these share only the controller and
 * the root rect passed to them, parent their widgets under that root and hand over through Set the
 * parts the controller works with. Set takes its target as a string, which the compiler cannot
 * check, so a renamed controller field must be renamed here too. Helpers such as Chip and StatRow
 * build the repeated pieces and give back just the parts that need wiring.
 */
using System.Numerics;
using Client.Base.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.HeroKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The hero detail, full screen: name and rarity, the preview on its platform, stats, rank and the level-up.</summary>
internal static partial class CharacterScreenTemplate
{
    /// <summary>
    /// Passes Build as a delegate, so Template decides when the tree is made. Using nameof keeps
    /// the template's name in step with the controller class if that is renamed.
    /// </summary>
    public static Template Create() => new(nameof(CharacterScreen), Build);

    private static GameObject Build()
    {
        var screen = Root<CharacterScreen>(nameof(CharacterScreen), out var root);
        // Made before the sections, so it comes ahead of their widgets among the root's children.
        // Controls added later lie over it and take their own taps, leaving it the ones that miss
        // them; moved below the sections, this full-screen button would cover them.
        var backdrop = Backdrop(root, "Backdrop");
        Header(screen, root);
        Preview(screen, root);
        Summary(screen, root);
        Progress(screen, root);
        Equipment(screen, root);
        PopUps(screen, root);
        screen.Set("_closeAllWindowsButtons", new[] { backdrop });
        return root.gameObject;
    }

    private static void Header(CharacterScreen screen, RectTransform root)
    {
        var back = Button(root, "Back", "ui/button-secondary", Top, new Vector2(-430f, -100f), new Vector2(150f, 110f));
        var arrow = Image(back.transform, "Arrow", "icons/arrow", new Vector2(0f, 4f), new Vector2(80f, 80f));
        // Mirrors the arrow picture left to right. The scale goes on the icon alone, as scaling
        // the button would flip whatever else sits in it.
        arrow.transform.localScale = new Vector3(-1f, 1f, 1f);
        // With centred rects, Coins spans x from -80 to 260 and Gems from 270 to 470. Only 10
        // units part them, so widening one means moving the other.
        var coins = Chip(root, "Coins", "icons/coin", new Vector2(90f, -100f), 340f);
        var gems = Chip(root, "Gems", "icons/gem", new Vector2(370f, -100f), 200f);
        var namePlate = Image(root, "NamePlate", "rarity/common/name-plate", Top, new Vector2(0f, -215f), new Vector2(720f, 100f));
        var name = Label(namePlate.transform, "Name", "", new Vector2(0f, 4f), new Vector2(700f, 90f), 56f);
        var rarityPlate = Image(root, "RarityPlate", "rarity/common/rarity-plate", Top, new Vector2(0f, -300f), new Vector2(320f, 60f));
        var rate = Label(rarityPlate.transform, "Rate", "", new Vector2(0f, 2f), new Vector2(300f, 56f), 36f);
        screen.Set("_back", back).Set("_coins", coins).Set("_gems", gems).Set("_rarityName", namePlate).Set("_name", name)
            .Set("_rarity", rarityPlate).Set("_rate", rate);
    }

    private static void Preview(CharacterScreen screen, RectTransform root)
    {
        var card = Image(root, "RarityCard", "rarity/common/card", new Vector2(0f, 320f), new Vector2(440f, 580f));
        var portrait = Image(root, "Portrait", null, new Vector2(0f, 420f), new Vector2(400f, 400f));
        // Without a sprite the picture would show as a plain block, hence the clear colour.
        // Setting a sprite later is not enough to show it: the colour's alpha has to be raised
        // too.
        portrait.color = Color.clear;
        var platform = Image(root, "Platform", "heroes/platform", new Vector2(0f, 150f), new Vector2(440f, 90f));
        // With the pivot on the top edge, y 150 marks the platform's top and its 90 units hang
        // below it, down to 60, the height at which PlatformTarget stands.
        platform.rectTransform.pivot = new Vector2(0.5f, 1f);
        var platformTarget = Place(root, "PlatformTarget", new Vector2(0f, 60f), Vector2.Zero);
        var previewParent = Place(root, "PreviewParent", new Vector2(0f, 380f), new Vector2(400f, 520f));
        // Moving the pivot to the bottom edge changes what the position means, so it is given
        // again. The centre was at 380 with a height of 520, which puts the bottom at 380 - 260 =
        // 120: the rect still covers 120 to 640, but is now measured from its foot.
        previewParent.pivot = new Vector2(0.5f, 0f);
        previewParent.anchoredPosition = new Vector2(0f, 120f);
        var rig = previewParent.gameObject.AddComponent<UIRig>();
        // Keeps the preview from catching the pointer, so it does not block what lies beneath it.
        rig.raycastTarget = false;
        rig.unitsHigh = 2.4f;

        // A column down the left edge at steps of 140, which leaves 20 between buttons 120 high.
        // The equipment slots on the right start at the same 560 and use the same step, so the two
        // columns line up.
        var classButton = IconButton(root, "Class", new Vector2(-410f, 560f), out var classIcon);
        var typeButton = IconButton(root, "AttackType", new Vector2(-410f, 420f), out var typeIcon);
        var ultimateButton = IconButton(root, "Ultimate", new Vector2(-410f, 280f), out var ultimateIcon);
        screen.Set("_backgroundPortrait", card).Set("_portrait", portrait).Set("_characterPlatform", platform.rectTransform)
            .Set("_platFormTarget", platformTarget).Set("_characterPreviewParent", previewParent.transform)
            .Set("_class", classButton).Set("_classIcon", classIcon)
            .Set("_attackType", typeButton).Set("_attackTypeIcon", typeIcon)
            .Set("_ultimate", ultimateButton).Set("_ultimateIcon", ultimateIcon);
    }

    private static void Summary(CharacterScreen screen, RectTransform root)
    {
        var power = Image(root, "Power", "ui/chip", new Vector2(0f, 30f), new Vector2(420f, 100f));
        Image(power.transform, "Flame", "icons/flame", new Vector2(-150f, 2f), new Vector2(80f, 80f));
        Label(power.transform, "Caption", "POWER", new Vector2(-40f, 2f), new Vector2(140f, 60f), 28f, Palette.Muted);
        var current = Label(power.transform, "Value", "0", new Vector2(100f, 2f), new Vector2(200f, 90f), 56f, Palette.TrimLight);
        var change = Image(root, "PowerChange", "ui/chip", new Vector2(0f, 130f), new Vector2(380f, 80f));
        // The group sits on the chip itself, so one alpha fades the chip and the text inside it
        // together.
        var changeGroup = Group(change);
        var changeText = Label(change.transform, "Text", "", Vector2.Zero, new Vector2(360f, 70f), 36f);

        // Two columns at x -250 and 250: rows 460 wide leave 40 between them, and the 110 step
        // down leaves 14 between rows 96 high. The whole row is the button wired as the stat's
        // window button.
        var attack = StatRow(root, "Attack", "icons/sword", new Vector2(-250f, -90f), out var attackText, out var attackUp);
        var health = StatRow(root, "Health", "icons/heart", new Vector2(250f, -90f), out var healthText, out var healthUp);
        var crit = StatRow(root, "Crit", "icons/target", new Vector2(-250f, -200f), out var critText, out var critUp);
        var defence = StatRow(root, "PhysDef", "icons/shield", new Vector2(250f, -200f), out var defenceText, out var defenceUp);
        // Gives the controller a text for _magicDefence while showing nothing: the object is
        // switched off, so its size and its place between the rows do not matter.
        var magic = Label(root, "MagicDefence", "", new Vector2(0f, -200f), new Vector2(10f, 10f), 28f);
        magic.gameObject.SetActive(false);
        var all = Button(root, "AllStats", "ui/button-secondary", new Vector2(0f, -305f), new Vector2(380f, 90f), "ALL STATS", 36f);
        screen.Set("_currentPower", current).Set("_updateCombatPowerCanvasGroup", changeGroup).Set("_updateCombatPower", changeText)
            .Set("_attack", attackText).Set("_atckUpText", attackUp).Set("_atkStatWindowButton", attack)
            .Set("_health", healthText).Set("_hpUpText", healthUp).Set("_hpStatWindowButton", health)
            .Set("_crit", critText).Set("_critUpText", critUp).Set("_critStatWindowButton", crit)
            .Set("_physDefence", defenceText).Set("_physDefUpText", defenceUp).Set("_physDefStatWindowButton", defence)
            .Set("_magicDefence", magic).Set("_statsButton", all);
    }

    private static void Progress(CharacterScreen screen, RectTransform root)
    {
        Label(root, "LevelCaption", "LEVEL", new Vector2(-330f, -420f), new Vector2(200f, 50f), 28f, Palette.Muted);
        var level = Label(root, "Level", "1/2", new Vector2(-330f, -470f), new Vector2(240f, 60f), 44f);
        var star = Image(root, "Rank", "icons/star", new Vector2(-110f, -450f), new Vector2(90f, 90f));
        // The number on the star goes to _levelTop, while the "1/2" text under the LEVEL caption
        // goes to _level; the two are easily swapped.
        var rank = Label(star.transform, "Value", "1", Vector2.Zero, new Vector2(90f, 90f), 36f);
        var bar = Bar(root, "RankBar", "ui/bar-experience", new Vector2(180f, -450f), new Vector2(420f, 48f));
        var xp = Label(bar.transform, "Xp", "0/1", Vector2.Zero, new Vector2(420f, 48f), 28f);
        var levelUp = Button(root, "LevelUp", "ui/button-primary", new Vector2(0f, -620f), new Vector2(560f, 150f));
        // Added by hand rather than through Button's caption argument, because Button does not
        // return the label it makes and the controller needs this one for _lvlupButtonText.
        var caption = Label(levelUp.transform, "Caption", "LEVEL UP", new Vector2(0f, 6f), new Vector2(540f, 120f), 56f);
        Target(levelUp, "LevelUp");
        var particles = Sparks(levelUp.transform);
        // The Image lookup succeeds because Button puts its AdvancedButton on the same object as
        // the picture. Looking on a child would not find the button's own sprite.
        screen.Set("_level", level).Set("_levelTop", rank).Set("_xpSlider", bar).Set("_xp", xp)
            .Set("_levelUp", levelUp).Set("_lvlupButtonText", caption).Set("_lvlUpFX", Effect(levelUp.GetComponent<Image>()!))
            .Set("_lvlUpParticles", particles);
    }

    private static void Equipment(CharacterScreen screen, RectTransform root)
    {
        var slots = new AdvancedButton[4];
        for (var i = 0; i < slots.Length; i++)
        {
            // Slots run down from y 560 to 140 (560 - 3 * 140). The lock is a child named "Lock"
            // in each slot; only the buttons are handed to the controller.
            slots[i] = Button(root, "Slot" + i, "ui/panel-inner", new Vector2(410f, 560f - i * 140f), new Vector2(120f, 120f));
            Image(slots[i].transform, "Lock", "icons/lock", Vector2.Zero, new Vector2(64f, 64f));
        }
        // The order matters: the Set calls below pick the buttons by index, so moving a name
        // without its index would wire the wrong action. Each name serves as both object name and
        // caption.
        string[] names = ["UNEQUIP", "AUTO", "SKILL", "PASSIVE"];
        var actions = new AdvancedButton[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            // Four buttons at x -375, -125, 125 and 375, centred on the screen with 20 between
            // them. A fifth would need a new start and step.
            actions[i] = Button(root, names[i], "ui/chip", new Vector2(-375f + i * 250f, -790f), new Vector2(230f, 90f), names[i], 28f);
            // Grey is only a look on the button's picture; it does not stop the button from taking
            // presses.
            Effect(actions[i].GetComponent<Image>()!).LoadPreset(UIEffect.GrayscalePreset);
        }
        screen.Set("_equipItemButtons", slots).Set("_unEquip", actions[0]).Set("_autoEquip", actions[1])
            .Set("_skill", actions[2]).Set("_passive", actions[3]);
    }

    /// <summary>
    /// Returns the amount label, not the chip, since the number is what changes. The icon keeps 44
    /// from the left edge at any width: for 340 it sits at -170 + 44 = -126, for 200 at -56.
    /// </summary>
    private static Text Chip(RectTransform root, string name, string icon, Vector2 position, float width)
    {
        var chip = Image(root, name, "ui/chip", Top, position, new Vector2(width, 90f));
        Image(chip.transform, "Icon", icon, new Vector2(-width / 2f + 44f, 2f), new Vector2(68f, 68f));
        return Label(chip.transform, "Amount", "0", new Vector2(30f, 2f), new Vector2(width - 80f, 80f), 36f);
    }

    /// <summary>
    /// The icon starts without a sprite and comes back through the out parameter, so the controller
    /// can set the picture apart from the button's frame.
    /// </summary>
    private static AdvancedButton IconButton(RectTransform root, string name, Vector2 position, out Image icon)
    {
        var button = Button(root, name, "ui/panel-inner", position, new Vector2(120f, 120f));
        icon = Image(button.transform, "Icon", null, Vector2.Zero, new Vector2(96f, 96f));
        return button;
    }

    private static AdvancedButton StatRow(RectTransform root, string name, string icon, Vector2 position, out Text value, out Text up)
    {
        var row = Button(root, name, "ui/panel-inner", position, new Vector2(460f, 96f));
        Image(row.transform, "Icon", icon, new Vector2(-180f, 0f), new Vector2(72f, 72f));
        // Left-aligned so the number keeps its starting edge as digits are added. It spans x -130
        // to 90 and the change text 95 to 225, which fits the row's half width of 230.
        value = Label(row.transform, "Value", "0", new Vector2(-20f, 2f), new Vector2(220f, 80f), 44f, align: TextAnchor.MiddleLeft);
        up = Label(row.transform, "Up", "", new Vector2(160f, 2f), new Vector2(130f, 80f), 36f, Palette.Heal);
        return row;
    }

    /// <summary>A ring of sparks that flies out of the button on a level-up.</summary>
    internal static UIBurstEffect Sparks(Transform parent)
    {
        // A holder of zero size at the parent's middle, so the sparks share one starting point.
        var holder = Place(parent, "Sparks", Vector2.Zero, Vector2.Zero);
        var sparks = new Image[8];
        for (var i = 0; i < sparks.Length; i++)
        {
            sparks[i] = Image(holder, "Spark" + i, "heroes/spark", Vector2.Zero, new Vector2(56f, 56f));
            // Starts transparent, so the stacked sparks do not show on the button before the
            // effect plays.
            sparks[i].color = Color.white.WithAlpha(0f);
        }
        return holder.gameObject.AddComponent<UIBurstEffect>().Set("_sparks", sparks).Set("_distance", 200f).Set("_duration", 0.6f);
    }
}
