/*
 * Draws headgear and weapons for the human busts, split into a part behind the figure and a part
 * in front. Person calls WeaponBehind first, HeadgearBehind before the face, HeadgearFront after
 * it and WeaponFront last, so a layer's place in the stack comes from its method. Headgear is
 * positioned from the head's centre height y and radius r, and so follows the build, while weapons
 * use fixed grid positions. Kinds without a case in a switch draw nothing in that layer.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art;

internal static partial class PortraitSprites
{
    /// <summary>The upper half of an ellipse standing on <paramref name="baseY"/>.</summary>
    private static void Dome(in Pen p, float cx, float baseY, float rx, float ry, Color fill, Color outline, float width)
    {
        // 16 steps of 11.25 degrees need 17 points: index 0 is the right end, 8 the top and 16 the
        // left end, and the polygon closes along the flat base.
        Span<Vector2> pts = stackalloc Vector2[17];
        for (var i = 0; i <= 16; i++)
        {
            var a = i * MathF.PI / 16f;
            pts[i] = new Vector2(cx + MathF.Cos(a) * rx, baseY + MathF.Sin(a) * ry);
        }
        p.Poly(pts, fill, outline, width);
    }

    private static void HeadgearBehind(in Pen p, CharacterLook l, float y, float r)
    {
        switch (l.Headgear)
        {
            case Headgear.PlumedHelm:
                p.Capsule(58, y + r + 6, 24, y + r - 6, 8, l.Accent, l.Dark, O);
                break;
            case Headgear.FeatherCap:
                p.Capsule(40, y + 6, 30, y - 24, 7, l.Hair, l.Dark, O);
                break;
            case Headgear.Hood:
                // Exceeds the head's radius by 9, so a rim of cloth still shows once the face
                // covers the middle.
                p.Circle(58, y + 2, r + 9, l.Primary, l.Dark, O);
                break;
            case Headgear.Bandana:
                p.Capsule(36, y + 10, 18, y - 6, 4, l.Accent, l.Dark, 2);
                p.Capsule(36, y + 10, 22, y - 14, 4, l.Accent, l.Dark, 2);
                break;
            // Only a bareheaded Stout gets this tuft, not a Brute, though Person groups the two
            // for shoulder width. At y 72 and r 25 it runs from 99 to 111.
            case Headgear.None when l.Build == CharacterBuild.Stout:
                p.Capsule(54, y + r + 2, 46, y + r + 14, 6, l.Hair, l.Dark, 2);
                break;
        }
    }

    private static void HeadgearFront(in Pen p, CharacterLook l, float y, float r)
    {
        var steel = Palette.Steel;
        switch (l.Headgear)
        {
            case Headgear.PlumedHelm:
                Dome(p, 60, y + 5, r + 4, r + 2, l.Primary, l.Dark, O);
                // As wide as the dome above, r + 4 to each side, and drawn after it to cover the
                // dome's base: for r 25, x 31 to 89.
                p.Rect(60 - r - 4, y + 2, (r + 4) * 2, 7, l.Secondary, l.Dark, 2);
                p.Rect(66, y - 10, 5, 16, l.Primary, l.Dark, 2);
                break;
            case Headgear.FeatherCap:
                Dome(p, 60, y + 8, r + 3, r - 4, l.Primary, l.Dark, O);
                p.Capsule(40, y + 10, 86, y + 8, 3.5f, l.Secondary, l.Dark, 2);
                p.Ellipse(44, y + r + 6, 6, 18, l.Accent, 50, l.Dark, 2);
                break;
            case Headgear.WizardHat:
                p.Ellipse(60, y + 12, r + 16, 7, l.Primary, -4, l.Dark, O);
                // The tip may leave the grid: y 70 and r 25 put it at 141, and the clip set in
                // Draw cuts it at 120.
                p.Tri(new(60 - r + 2, y + 14), new(60 + r - 2, y + 14), new(44, y + r + 46), l.Primary, l.Dark, O);
                p.Rect(60 - r + 4, y + 14, (r - 4) * 2, 7, l.Secondary, l.Dark, 2);
                p.Star(48, y + r + 20, 5, 5, 2, 0, l.Secondary);
                break;
            case Headgear.Halo:
                Dome(p, 60, y + 4, r + 2, r - 2, l.Hair, l.Dark, O);
                // A dark stroke of 6 lies under a coloured one of 3, which gives the ring dark
                // edges; the clear fill keeps its middle open.
                p.Ellipse(60, y + r + 12, 22, 6, Color.clear, 0, l.Dark, 6);
                p.Ellipse(60, y + r + 12, 21, 5, Color.clear, 0, l.Secondary, 3);
                break;
            case Headgear.Hood:
                Dome(p, 60, y + 8, r + 6, r - 2, l.Primary, l.Dark, O);
                p.Tri(new(34, y + 10), new(42, y + 10), new(36, y - 20), l.Primary, l.Dark, 2);
                break;
            case Headgear.CrestedHelm:
                Dome(p, 60, y + 5, r + 4, r + 2, l.Primary, l.Dark, O);
                p.Ellipse(54, y + r + 10, 22, 8, l.Accent, 12, l.Dark, 2);
                p.Rect(60 - r - 4, y + 2, (r + 4) * 2, 6, l.Secondary, l.Dark, 2);
                break;
            case Headgear.HornedHelm:
                // Horns precede the dome so that it covers their roots.
                p.Tri(new(38, y + 14), new(46, y + 22), new(22, y + 44), l.Accent, l.Dark, 2.5f);
                p.Tri(new(82, y + 14), new(74, y + 22), new(98, y + 44), l.Accent, l.Dark, 2.5f);
                Dome(p, 60, y + 6, r + 4, r - 2, steel, l.Dark, O);
                p.Rect(60 - r - 4, y + 3, (r + 4) * 2, 6, Palette.SteelDark, l.Dark, 2);
                break;
            case Headgear.Bandana:
                Dome(p, 60, y + 8, r + 2, r - 4, l.Hair, l.Dark, O);
                p.Rect(60 - r - 1, y + 6, (r + 1) * 2, 8, l.Accent, l.Dark, 2);
                break;
        }
    }

    private static void WeaponBehind(in Pen p, CharacterLook l)
    {
        switch (l.Weapon)
        {
            // A sword with a shield shares this case; the shield itself is added by WeaponFront.
            case WeaponKind.SwordAndShield or WeaponKind.Sword:
                Props.Sword(p, new(90, 40), 0.9f, -20, 2.5f, l.WeaponColor);
                break;
            case WeaponKind.Bow:
                Props.Bow(p, 26, 52, 1f, 2.5f, arrow: false);
                break;
            case WeaponKind.Lance:
                Props.Spear(p, new(102, 30), 0.9f, 0, 90, 2.5f, l.WeaponColor);
                break;
            case WeaponKind.Axe:
                Props.Axe(p, new(84, 24), 1f, -28, 2.5f);
                break;
            case WeaponKind.Club:
                p.Capsule(92, 16, 106, 78, 9, Palette.Wood, l.Dark, O);
                // A thicker capsule over the upper end makes the heavy head.
                p.Capsule(96, 54, 106, 80, 13, Palette.WoodDark, l.Dark, O);
                break;
        }
    }

    private static void WeaponFront(in Pen p, CharacterLook l)
    {
        switch (l.Weapon)
        {
            case WeaponKind.SwordAndShield:
                p.Round(4, 2, 34, 44, 12, l.Secondary, l.Dark, O);
                // Inset 6 from the shield on all sides, with a clear fill so only the trim border
                // is added.
                p.Round(10, 8, 22, 32, 8, Color.clear, Palette.Trim, 3);
                break;
            case WeaponKind.Staff:
                Props.Staff(p, new(100, 20), 0.9f, 0, 2.5f, l.WeaponColor);
                break;
            case WeaponKind.Mace:
                Props.Mace(p, new(96, 8), 1f, -10, 2.5f);
                break;
            case WeaponKind.Daggers:
                // The pair is symmetric about x 60: 18 and 102, with opposite angles.
                Props.Dagger(p, new(18, 12), 1f, 25, 2.5f);
                Props.Dagger(p, new(102, 12), 1f, -25, 2.5f);
                break;
        }
    }
}
