/*
 * Adds headgear in two passes around the head. The humanoid builder calls Behind before it draws
 * the head and Front after the face, and both switch on the same headgear value. Some kinds, such
 * as the hood and the bandana, have pieces in both passes, so a change to one usually needs a look
 * at the other. Sizes and offsets are multiples of the head's radius, which lets one design fit
 * every body plan.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;
using static Wavebreak.Game.Content.Art.Rigs.RigBuilder;

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>Helmets, hats, hoods and hair on the head bone, matching the portraits.</summary>
internal static class RigHeadgear
{
    /// <summary>
    /// Adds what the head should cover. Kinds without a case here, such as the wizard hat, have no
    /// rear piece.
    /// </summary>
    public static void Behind(RigBuilder b, float r)
    {
        var l = b.Look;
        switch (l.Headgear)
        {
            case Headgear.PlumedHelm:
                b.Part("plume", RigBones.Head, Capsule(r * 1.3f, r * 0.5f, l.Accent, -r * 0.7f, r * 1.05f, 20));
                break;
            case Headgear.FeatherCap:
                b.Part("ponytail", RigBones.Head, Capsule(r * 0.45f, r * 1.3f, l.Hair, -r * 0.85f, -r * 0.2f, -20));
                break;
            case Headgear.Hood:
                // Larger than the head and shifted back, so it shows as a rim: it reaches 1.34
                // radii behind the centre but just 1.1 in front.
                b.Part("hood", RigBones.Head, Circle(r * 1.22f, l.Primary, -r * 0.12f, r * 0.05f));
                break;
            case Headgear.Bandana:
                b.Part("bandana-tail", RigBones.Head, Capsule(r * 0.9f, r * 0.28f, l.Accent, -r * 1.2f, r * 0.1f, -25));
                break;
            case Headgear.Ears:
                b.Part("ear-back", RigBones.Head, Poly(l.Skin, -r * 0.8f, r * 0.2f, new(r * 0.3f, r * 0.2f), new(r * 0.2f, -r * 0.3f), new(-r * 0.9f, r * 0.45f)));
                break;
        }
    }

    /// <summary>
    /// Adds what lies over the head and face. Within a case the later pieces cover the earlier
    /// ones, so rims and bands follow the domes whose lower edge they hide.
    /// </summary>
    public static void Front(RigBuilder b, float r)
    {
        var l = b.Look;
        switch (l.Headgear)
        {
            case Headgear.PlumedHelm:
                // The dome stands on 0.28 and rises 1.08, so the helmet tops out at 1.36 radii.
                // The rim, centred at 0.3, covers its flat base.
                b.Part("helm", RigBones.Head, Dome(l.Primary, r * 1.1f, r * 1.08f, r * 0.28f));
                b.Part("helm-rim", RigBones.Head, Round(r * 2.25f, r * 0.26f, r * 0.1f, l.Secondary, 0, r * 0.3f));
                // Lies at 0.45, between the eyes at 0.22 and 0.66, and so runs down the middle of
                // the turned face.
                b.Part("nasal", RigBones.Head, Round(r * 0.2f, r * 0.7f, r * 0.08f, l.Primary, r * 0.45f, r * 0.05f));
                break;
            case Headgear.FeatherCap:
                b.Part("cap", RigBones.Head, Dome(l.Primary, r * 1.1f, r * 0.9f, r * 0.3f));
                b.Part("feather", RigBones.Head, Ellipse(r * 0.45f, r * 1.3f, l.Accent, -r * 0.75f, r * 0.95f, 40));
                break;
            case Headgear.WizardHat:
                b.Part("hat-brim", RigBones.Head, Ellipse(r * 2.9f, r * 0.5f, l.Primary, 0, r * 0.55f, -4));
                // The tip is 2.35 radii up and half a radius back, which makes the hat lean
                // backwards.
                b.Part("hat", RigBones.Head, Poly(l.Primary, 0, r * 0.6f, new(-r * 0.8f, 0), new(r * 0.8f, 0), new(-r * 0.5f, r * 1.75f)));
                b.Detail("hat-band", RigBones.Head, Round(r * 1.5f, r * 0.28f, r * 0.05f, l.Secondary, 0, r * 0.78f));
                break;
            case Headgear.Halo:
                b.Part("hair", RigBones.Head, Dome(l.Hair, r * 1.06f, r * 0.95f, r * 0.15f));
                // A ring is an ellipse with a clear fill and a thick outline. It is a Detail
                // because Part's white twin fills the shape, and the halo would flash as a solid
                // disc.
                b.Detail("halo", RigBones.Head, Ellipse(r * 1.7f, r * 0.45f, Color.clear, 0, r * 1.55f) with { Outline = l.Secondary, OutlineWidth = r * 0.14f });
                break;
            case Headgear.Hood:
                b.Part("hood-top", RigBones.Head, Dome(l.Primary, r * 1.18f, r * 1.05f, r * 0.35f));
                // Drawn after the face, so this half-clear patch darkens the eyes of hooded
                // enemies. Heroes keep a clear face.
                if (!l.Hero) b.Detail("shade", RigBones.Head, Ellipse(r * 1.5f, r * 0.6f, l.Dark.WithAlpha(0.45f), r * 0.3f, r * 0.2f));
                break;
            case Headgear.CrestedHelm:
                b.Part("helm", RigBones.Head, Dome(l.Primary, r * 1.1f, r * 1.08f, r * 0.28f));
                b.Part("crest", RigBones.Head, Ellipse(r * 1.6f, r * 0.42f, l.Accent, -r * 0.2f, r * 1.3f, 12));
                b.Part("helm-rim", RigBones.Head, Round(r * 2.25f, r * 0.24f, r * 0.1f, l.Secondary, 0, r * 0.3f));
                break;
            case Headgear.HornedHelm:
                // The horns come before the helm, which hides their roots. The helm itself uses
                // the palette's steel, not the look's main colour as the other helmets do.
                b.Part("horn-back", RigBones.Head, Poly(l.Accent, -r * 0.7f, r * 0.5f, new(-r * 0.15f, 0), new(r * 0.25f, r * 0.2f), new(-r * 0.5f, r * 1.1f)));
                b.Part("horn-front", RigBones.Head, Poly(l.Accent, r * 0.7f, r * 0.5f, new(-r * 0.25f, r * 0.2f), new(r * 0.15f, 0), new(r * 0.5f, r * 1.1f)));
                b.Part("helm", RigBones.Head, Dome(Palette.Steel, r * 1.1f, r * 0.95f, r * 0.3f));
                b.Part("helm-rim", RigBones.Head, Round(r * 2.25f, r * 0.24f, r * 0.1f, Palette.SteelDark, 0, r * 0.32f));
                break;
            case Headgear.Bandana:
                b.Part("hair", RigBones.Head, Dome(l.Hair, r * 1.06f, r * 0.9f, r * 0.3f));
                // The band spans 0.28 to 0.62 radii and so covers the base of the hair at 0.3.
                b.Part("bandana", RigBones.Head, Round(r * 2.15f, r * 0.34f, r * 0.12f, l.Accent, 0, r * 0.45f));
                break;
            case Headgear.Ears:
                b.Part("ear-front", RigBones.Head, Poly(l.Skin, r * 0.6f, r * 0.25f, new(-r * 0.2f, r * 0.2f), new(-r * 0.1f, -r * 0.3f), new(r * 0.9f, r * 0.5f)));
                break;
            // Without headgear a stout character gets a topknot. Other builds match no case and
            // stay bare-headed.
            case Headgear.None when l.Build == CharacterBuild.Stout:
                b.Part("topknot", RigBones.Head, Capsule(r * 0.45f, r * 0.9f, l.Hair, -r * 0.3f, r * 1.1f, 25));
                break;
        }
    }

    /// <summary>The upper half of an ellipse standing on <paramref name="baseY"/>.</summary>
    private static ShapeAttachment Dome(Color fill, float rx, float ry, float baseY)
    {
        // Twelve steps need thirteen points, as both ends of the arc are included.
        var pts = new Vector2[13];
        for (var i = 0; i <= 12; i++)
        {
            // The angle runs from 0 to half a turn: point 0 is (rx, 0), point 6 the top at (0, ry)
            // and point 12 is (-rx, 0). Closing the polygon from last to first draws the flat
            // base.
            var a = i * MathF.PI / 12f;
            pts[i] = new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        return Poly(fill, 0, baseY, pts);
    }
}
