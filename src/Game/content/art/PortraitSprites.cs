/*
 * Registers a portrait per character look and assembles the bust when it is drawn. Register
 * captures the look in a callback; Draw clips to the frame and branches on the build, with Person
 * handling the builds that have no creature painter. Person derives shoulder width, head radius
 * and head height, then passes the head's measures to the face, ears and headgear so they stay
 * aligned. Layers go from back to front, so the call order decides what hides what.
 */
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

/// <summary>
/// Head-and-shoulders busts on a 120 grid in the colours of each character's rig; heroes look right,
/// enemies left.
/// </summary>
internal static partial class PortraitSprites
{
    private const float Grid = 120f;
    private const float O = 3f;

    public static void Register(SpriteTable t)
    {
        // Reads the list once, so a look added after this call gets no portrait.
        foreach (var look in CharacterLooks.Characters)
        {
            var l = look;
            // Art is written facing right, so looks that aren't heroes get a mirrored pen.
            // Mirrored toggles the flip, so a sprite already flipped horizontally turns back.
            t.Fit("portraits/" + l.Id, Grid, (in Pen p) => Draw(l.Hero ? p : p.Mirrored(), l));
        }
    }

    private static void Draw(in Pen p, CharacterLook l)
    {
        // The bust is cut off at the frame like a photograph.
        p.Clip(0, 0, Grid, Grid);
        switch (l.Build)
        {
            case CharacterBuild.Slime: Slime(p, l); break;
            case CharacterBuild.Bat: Bat(p, l); break;
            case CharacterBuild.Golem: Golem(p, l); break;
            default: Person(p, l); break;
        }
        p.Unclip();
    }

    private static void Person(in Pen p, CharacterLook l)
    {
        // Brute shares the wide shoulders and head height of Stout but has the smallest head: 52,
        // 72 and 22, against 42, 70 and 25 for an ordinary build.
        var stout = l.Build is CharacterBuild.Stout or CharacterBuild.Brute;
        var small = l.Build == CharacterBuild.Small;
        var shoulders = stout ? 52f : small ? 36f : 42f;
        var headR = small ? 28f : l.Build == CharacterBuild.Brute ? 22f : 25f;
        var headY = small ? 62f : stout ? 72f : 70f;
        WeaponBehind(p, l);
        // Centred at y 8 with a vertical radius of 34, so its lower part falls below the frame and
        // is clipped.
        p.Ellipse(60, 8, shoulders, 34, l.Primary, 0, l.Dark, O);
        Torso(p, l, shoulders);
        // The neck overlaps the head by 6 units, which the face later covers: at head height 70
        // and radius 25 it spans 39 to 51, and the head starts at 45.
        if (l.Build != CharacterBuild.Skeleton) p.Rect(52, headY - headR - 6, 16, 12, Palette.Darker(l.Skin, 0.15f), l.Dark, O);
        else p.Rect(55, headY - headR - 8, 10, 14, l.Skin, l.Dark, O);
        HeadgearBehind(p, l, headY, headR);
        if (small) Ears(p, l, headY, headR);
        Face(p, l, headY, headR);
        HeadgearFront(p, l, headY, headR);
        WeaponFront(p, l);
    }

    private static void Torso(in Pen p, CharacterLook l, float shoulders)
    {
        switch (l.Build)
        {
            case CharacterBuild.Skeleton:
                // Ribs at y 30, 21 and 12; the spine follows so that it crosses over them.
                for (var i = 0; i < 3; i++) p.Capsule(44, 30 - i * 9, 76, 30 - i * 9, 3, l.Skin, l.Dark, 2);
                p.Rect(57, 0, 6, 36, l.Skin, l.Dark, 2);
                break;
            // The guard limits the bare chest and strap to heroes; other Stout looks get the
            // default torso.
            case CharacterBuild.Stout when l.Hero:
                p.Ellipse(60, 12, shoulders * 0.5f, 22, l.Skin, 0, l.Dark, O);
                p.Capsule(34, 38, 86, 10, 5, l.Primary, l.Dark, 2);
                p.Ellipse(32, 36, 18, 12, l.Accent, 10, l.Dark, O);
                break;
            default:
                p.Tri(new(60, 4), new(48, 38), new(72, 38), l.Secondary, l.Dark, 2);
                p.Rect(34, 2, 52, 6, l.Secondary);
                p.Ellipse(28, 26, 16, 12, l.Secondary, 15, l.Dark, 2);
                p.Ellipse(92, 26, 16, 12, l.Secondary, -15, l.Dark, 2);
                break;
        }
    }

    private static void Face(in Pen p, CharacterLook l, float y, float r)
    {
        // The skull has its own eyes and teeth, so it returns before the skin, hero and enemy
        // details.
        if (l.Build == CharacterBuild.Skeleton)
        {
            p.Circle(60, y, r, l.Skin, l.Dark, O);
            p.Round(50, y - r - 4, 24, 14, 4, l.Skin, l.Dark, 2);
            p.Circle(58, y, 6, l.Dark);
            p.Circle(74, y, 6, l.Dark);
            p.Circle(58, y, 2.5f, l.Eyes);
            p.Circle(74, y, 2.5f, l.Eyes);
            p.Tri(new(65, y - 10), new(69, y - 10), new(67, y - 5), l.Dark);
            for (var i = 0; i < 4; i++) p.Line(54 + i * 5, y - r + 1, 54 + i * 5, y - r - 7, 1.5f, l.Dark);
            return;
        }
        p.Circle(60, y, r, l.Skin, l.Dark, O);
        p.Ellipse(52, y - 6, 8, 6, Palette.Lighter(Palette.Danger, 0.5f).WithAlpha(0.35f));
        // Eyes at x 62 and 75 on a head centred at 60 make the face look right.
        p.Ellipse(62, y + 2, 3.2f, 4.2f, l.Eyes);
        p.Ellipse(75, y + 2, 3.2f, 4.2f, l.Eyes);
        if (l.Hero)
        {
            p.Circle(63, y + 3.5f, 1.2f, Color.white);
            p.Circle(76, y + 3.5f, 1.2f, Color.white);
            p.Capsule(64, y - 11, 72, y - 10, 1.4f, l.Dark);
        }
        else
        {
            // Brows drop from y + 9 outside to y + 6 inside, which gives the scowl.
            p.Line(57, y + 9, 66, y + 6, 2.5f, l.Dark);
            p.Line(71, y + 6, 80, y + 9, 2.5f, l.Dark);
            p.Capsule(62, y - 11, 76, y - 11, 2.5f, l.Dark);
            p.Tri(new(64, y - 10), new(67, y - 10), new(65.5f, y - 5), Color.white);
            p.Tri(new(72, y - 10), new(75, y - 10), new(73.5f, y - 5), Color.white);
        }
    }

    private static void Ears(in Pen p, CharacterLook l, float y, float r)
    {
        // Drawn before the face, which hides the inner corners; the second ear mirrors this one
        // about x 60, 8 against 112.
        p.Tri(new(36, y + 8), new(44, y - 6), new(8, y + 14), l.Skin, l.Dark, 2.5f);
        p.Tri(new(84, y + 8), new(76, y - 6), new(112, y + 14), l.Skin, l.Dark, 2.5f);
    }
}
