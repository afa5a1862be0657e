/*
 * Draws the weapon a character's look names, as shapes hung on the hand bones of the rig being
 * built. Main switches on the weapon kind for the front hand, while OffHand and Shield give the
 * back hand a second dagger or a shield for the kinds that carry one. Sword, dagger, axe, mace and
 * club are laid out upright along y and then tilted by one shared angle: Along places a part's
 * centre on the slanted line, and Turn rotates a polygon's points to match. Lance, bow and staff
 * skip the tilt and use the hand's own axes.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;
using static Wavebreak.Game.Content.Art.Rigs.RigBuilder;

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>
/// Weapons on the hand bones. With the arm hanging down a blade points forward and up (-45°); a bow and a
/// staff stand upright, so the attacks turn the hand back to keep them so while the arm is raised.
/// </summary>
internal static class RigWeapons
{
    /// <summary>
    /// In degrees, counterclockwise positive. Part centres, polygon points and capsule rotations
    /// must share it, or a weapon comes apart: a point at (0, 1) turns to about (0.71, 0.71).
    /// </summary>
    private const float Blade = -45f;

    public static void OffHand(RigBuilder b, BodyPlan p)
    {
        if (b.Look.Weapon == WeaponKind.Daggers) Knife(b, RigBones.HandBack, "dagger-back");
    }

    public static void Shield(RigBuilder b, BodyPlan p)
    {
        if (b.Look.Weapon != WeaponKind.SwordAndShield) return;
        var l = b.Look;
        b.Part("shield", RigBones.HandBack, Round(0.3f, 0.4f, 0.1f, l.Secondary, 0.06f, 0.02f));
        // The clear fill leaves just the outline to see. At 0.22 by 0.32 around the shield's own
        // centre, it runs 0.04 inside the edge on each side.
        b.Detail("shield-trim", RigBones.HandBack, Round(0.22f, 0.32f, 0.07f, Color.clear, 0.06f, 0.02f) with { Outline = Palette.Trim, OutlineWidth = 0.025f });
        b.Detail("shield-boss", RigBones.HandBack, Circle(0.045f, Palette.Trim, 0.06f, 0.04f));
    }

    public static void Main(RigBuilder b, BodyPlan p)
    {
        var l = b.Look;
        const string hand = RigBones.HandFront;
        switch (l.Weapon)
        {
            case WeaponKind.SwordAndShield or WeaponKind.Sword:
                // The grip is 0.16 long and centred at -0.01, so it ends at 0.07, where the
                // blade's polygon begins. Moving one without the other opens a gap.
                Grip(b, hand, 0.05f, Palette.Wood);
                b.Part("blade", hand, Poly(l.WeaponColor, 0, 0, Turn(Blade, new(-0.035f, 0.07f), new(0.035f, 0.07f), new(0.035f, 0.55f), new(0, 0.63f), new(-0.035f, 0.55f))));
                b.Part("guard", hand, Round(0.18f, 0.04f, 0.02f, Palette.Trim, Along(0.06f).X, Along(0.06f).Y, Blade));
                break;
            case WeaponKind.Daggers:
                Knife(b, hand, "dagger");
                break;
            case WeaponKind.Axe:
                b.Part("haft", hand, Capsule(0.05f, 0.72f, Palette.Wood, Along(0.2f).X, Along(0.2f).Y, Blade));
                // The points turn about the head's own position, 0.48 along the haft, not about
                // the hand. The edge point (0.2, 0) lands near (0.14, -0.14) from there, so the
                // edge faces forward and down.
                b.Part("axe-head", hand, Poly(Palette.Steel, Along(0.48f).X, Along(0.48f).Y, Turn(Blade, new(0, -0.08f), new(0.16f, -0.14f), new(0.2f, 0), new(0.16f, 0.14f), new(0, 0.08f))));
                break;
            case WeaponKind.Mace:
                b.Part("haft", hand, Capsule(0.045f, 0.42f, Palette.Wood, Along(0.12f).X, Along(0.12f).Y, Blade));
                b.Part("mace-head", hand, Circle(0.08f, Palette.Trim, Along(0.34f).X, Along(0.34f).Y));
                b.Detail("mace-shine", hand, Circle(0.03f, Palette.TrimLight, Along(0.34f).X - 0.02f, Along(0.34f).Y + 0.02f));
                break;
            case WeaponKind.Club:
                b.Part("club", hand, Poly(Palette.Wood, 0, 0, Turn(Blade, new(-0.03f, -0.06f), new(0.03f, -0.06f), new(0.08f, 0.5f), new(0, 0.58f), new(-0.08f, 0.5f))));
                break;
            case WeaponKind.Lance:
                // Centred at 0.2, the shaft reaches 0.2 + 0.575 = 0.775, just short of the tip's
                // base at 0.78.
                b.Part("lance", hand, Capsule(1.15f, 0.05f, Palette.Wood, 0.2f, 0));
                b.Part("lance-tip", hand, Poly(l.WeaponColor, 0.78f, 0, new(0, 0.06f), new(0, -0.06f), new(0.2f, 0)));
                b.Part("pennant", hand, Poly(l.Accent, 0.58f, 0.05f, new(0, 0), new(0.12f, 0), new(0, 0.1f)), flash: false);
                break;
            case WeaponKind.Bow:
                Bow(b, hand);
                break;
            case WeaponKind.Staff:
                b.Part("staff", hand, Capsule(0.05f, 1.05f, Palette.Wood, 0, 0.2f));
                b.Detail("orb-glow", hand, Circle(0.12f, l.WeaponColor.WithAlpha(0.3f), 0, 0.76f));
                b.Part("orb", hand, Circle(0.075f, l.WeaponColor, 0, 0.76f));
                b.Detail("orb-shine", hand, Circle(0.025f, Color.white.WithAlpha(0.8f), -0.02f, 0.79f));
                break;
        }
    }

    private static void Bow(RigBuilder b, string hand)
    {
        // Listed from bottom to top; the first and last points share an x, which keeps the string
        // vertical.
        Vector2[] curve = [new(-0.02f, -0.42f), new(0.09f, -0.25f), new(0.13f, 0), new(0.09f, 0.25f), new(-0.02f, 0.42f)];
        b.Detail("bow-string", hand, ShapeAttachment.Line(curve[0], curve[^1], 0.012f) with { Fill = Color.white.WithAlpha(0.85f) });
        for (var i = 0; i < curve.Length - 1; i++)
        {
            var a = curve[i];
            var c = curve[i + 1];
            var mid = (a + c) / 2f;
            var d = c - a;
            var angle = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
            // Each piece is centred between two neighbouring points and turned along them: the
            // first spans (0.11, 0.17), about 0.2 long at 57°. The added 0.05 equals the
            // thickness, so neighbours overlap at the joints.
            b.Part("bow-" + i, hand, Capsule(d.Length() + 0.05f, 0.05f, i is 1 or 2 ? Palette.Wood : Palette.WoodDark, mid.X, mid.Y, angle));
        }
    }

    private static void Knife(RigBuilder b, string hand, string slot)
    {
        // The prefix yields "dagger-grip" and "dagger-back-grip", which keeps the names of the two
        // hands' parts apart.
        Grip(b, hand, 0.04f, Palette.WoodDark, slot + "-");
        b.Part(slot, hand, Poly(Palette.Steel, 0, 0, Turn(Blade, new(-0.03f, 0.06f), new(0.03f, 0.06f), new(0.02f, 0.26f), new(0, 0.32f), new(-0.02f, 0.26f))));
    }

    private static void Grip(RigBuilder b, string hand, float width, Color color, string prefix = "")
    {
        b.Part(prefix + "grip", hand, Capsule(width, 0.16f, color, Along(-0.01f).X, Along(-0.01f).Y, Blade));
    }

    private static Vector2 Along(float distance) => RigBody.Along(Blade, distance);

    private static Vector2[] Turn(float degrees, params Vector2[] points)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        // Overwrites the array it was given and returns that same array, so pass fresh points: a
        // stored array would turn further with each call.
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(points[i].X * c - points[i].Y * s, points[i].X * s + points[i].Y * c);
        return points;
    }
}
