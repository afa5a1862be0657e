/*
 * Builds the slime and the bat with fixed measures in place of a body plan. Each method first adds
 * the same bone names as the humanoid rig, then its own parts from back to front. Some bones carry
 * nothing, such as the hands of both and the legs of the slime, but the shared clips key them by
 * name, so they must stay. The look supplies the colours.
 */
using System.Numerics;
using Wavebreak.Engine.Rendering;
using static Wavebreak.Game.Content.Art.Rigs.RigBuilder;

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>
/// The two enemies that are not built like people. They keep every shared bone, so the shared
/// animations move them too: a slime's arms are nubs, a bat's arms are its wings.
/// </summary>
internal static class RigCreatures
{
    /// <summary>
    /// The slime sits almost on the root, and its face hangs on a head bone with no head shape, so
    /// the eyes and mouth can tilt across the body.
    /// </summary>
    public static void Slime(RigBuilder b)
    {
        var l = b.Look;
        b.Bone(RigBones.Hip, RigBones.Root, 0, 0.02f);
        b.Bone(RigBones.Torso, RigBones.Hip, 0, 0);
        b.Bone(RigBones.Head, RigBones.Torso, 0.04f, 0.42f);
        b.Bone(RigBones.ArmBack, RigBones.Torso, -0.3f, 0.3f, 10);
        b.Bone(RigBones.ArmFront, RigBones.Torso, 0.3f, 0.3f, -10);
        b.Bone(RigBones.HandBack, RigBones.ArmBack, 0, -0.1f);
        b.Bone(RigBones.HandFront, RigBones.ArmFront, 0, -0.1f);
        b.Bone(RigBones.LegBack, RigBones.Hip, -0.15f, 0.05f);
        b.Bone(RigBones.LegFront, RigBones.Hip, 0.15f, 0.05f);
        // A limb of length 0.1 and thickness 0.1 is 0.2 long with its round ends, reaching from
        // 0.05 above the joint to 0.15 below it. The far nub goes behind the body, the near one is
        // added last.
        b.Part("nub-back", RigBones.ArmBack, Limb(0.1f, 0.1f, Palette.Darker(l.Primary, 0.15f)));
        // The ellipse is 0.62 high and centred at 0.31, so its lowest point is at the torso bone.
        // Scaling that bone in Pounce or Die then squashes the slime towards the ground instead of
        // its middle.
        b.Part("body", RigBones.Torso, Ellipse(0.8f, 0.62f, l.Primary.WithAlpha(0.92f), 0, 0.31f));
        // Reaches 0.73, so it stands 0.11 above the top of the body and gives the slime its peak.
        b.Part("crown", RigBones.Torso, Ellipse(0.34f, 0.3f, l.Primary.WithAlpha(0.92f), 0.04f, 0.58f));
        b.Detail("belly", RigBones.Torso, Ellipse(0.62f, 0.3f, l.Secondary.WithAlpha(0.45f), 0, 0.18f));
        b.Detail("shine", RigBones.Torso, Ellipse(0.16f, 0.09f, Color.white.WithAlpha(0.6f), -0.2f, 0.48f, 25));
        // Detail adds no outline, so the eye brings its own. Using Part would outline it too, but
        // would also make it flash.
        b.Detail("eye-back", RigBones.Head, Circle(0.065f, Color.white, 0.02f, -0.02f) with { Outline = l.Dark, OutlineWidth = OutlineWidth });
        b.Detail("eye-front", RigBones.Head, Circle(0.065f, Color.white, 0.2f, -0.02f) with { Outline = l.Dark, OutlineWidth = OutlineWidth });
        // Each pupil sits 0.02 ahead of its eye's centre and 0.01 below it, so the slime looks
        // forward.
        b.Detail("pupil-back", RigBones.Head, Circle(0.03f, l.Dark, 0.04f, -0.03f));
        b.Detail("pupil-front", RigBones.Head, Circle(0.03f, l.Dark, 0.22f, -0.03f));
        b.Detail("mouth", RigBones.Head, Ellipse(0.12f, 0.05f, l.Dark, 0.12f, -0.14f));
        b.Part("nub-front", RigBones.ArmFront, Limb(0.1f, 0.1f, l.Primary));
    }

    /// <summary>
    /// The wings hang on the arm bones at rest angle 0, so any turn of an arm is a wing beat from
    /// the drawn pose. Die counts on the hover height set here when it drops the bat by 0.65.
    /// </summary>
    public static void Bat(RigBuilder b)
    {
        var l = b.Look;
        // It hovers: the body rides high and the legs dangle.
        b.Bone(RigBones.Hip, RigBones.Root, 0, 0.72f);
        b.Bone(RigBones.Torso, RigBones.Hip, 0, 0);
        b.Bone(RigBones.Head, RigBones.Torso, 0.04f, 0.34f);
        b.Bone(RigBones.ArmBack, RigBones.Torso, -0.06f, 0.22f, 0);
        b.Bone(RigBones.ArmFront, RigBones.Torso, 0.06f, 0.22f, 0);
        b.Bone(RigBones.HandBack, RigBones.ArmBack, 0, -0.1f);
        b.Bone(RigBones.HandFront, RigBones.ArmFront, 0, -0.1f);
        b.Bone(RigBones.LegBack, RigBones.Hip, -0.04f, 0.02f);
        b.Bone(RigBones.LegFront, RigBones.Hip, 0.04f, 0.02f);
        // The far wing is the same shape with its x values negated, darker and behind everything
        // else. The near wing is added last and overlaps the body.
        b.Part("wing-back", RigBones.ArmBack, Wing(Palette.Darker(l.Primary, 0.2f), -1));
        // Added ahead of the body, so the tops of the legs are hidden by it.
        b.Part("leg-back", RigBones.LegBack, Limb(0.04f, 0.1f, l.Dark));
        b.Part("leg-front", RigBones.LegFront, Limb(0.04f, 0.1f, l.Dark));
        b.Part("body", RigBones.Torso, Ellipse(0.36f, 0.42f, l.Skin, 0, 0.16f));
        b.Detail("belly", RigBones.Torso, Ellipse(0.2f, 0.24f, l.Secondary.WithAlpha(0.6f), 0.03f, 0.1f));
        // One ear goes before the head and one after, which gives depth. Their corners mirror each
        // other.
        b.Part("ear-back", RigBones.Head, Poly(l.Skin, -0.08f, 0.12f, new(-0.06f, 0), new(0.04f, 0), new(-0.04f, 0.16f)));
        b.Part("head", RigBones.Head, Circle(0.16f, l.Skin));
        b.Part("ear-front", RigBones.Head, Poly(l.Skin, 0.08f, 0.12f, new(-0.04f, 0), new(0.06f, 0), new(0.04f, 0.16f)));
        b.Detail("eye-back", RigBones.Head, Circle(0.03f, l.Eyes, 0.04f, 0.03f));
        b.Detail("eye-front", RigBones.Head, Circle(0.03f, l.Eyes, 0.12f, 0.03f));
        // The third corner is below the other two, so the fang points down.
        b.Detail("fang", RigBones.Head, Poly(Color.white, 0.1f, -0.08f, new(-0.015f, 0), new(0.015f, 0), new(0, -0.05f)));
        b.Part("wing-front", RigBones.ArmFront, Wing(l.Primary, 1));
    }

    /// <summary>A wing spreading sideways and up from the shoulder; <paramref name="side"/> -1 reaches back.</summary>
    private static Wavebreak.Engine.Animation.ShapeAttachment Wing(Color fill, float side) =>
        Poly(fill, 0, 0, new Vector2(0, 0.06f), new Vector2(0.5f * side, 0.34f), new Vector2(0.62f * side, 0.02f), new Vector2(0.36f * side, -0.16f), new Vector2(0, -0.06f));
}
