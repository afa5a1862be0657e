/*
 * Builds the people-shaped rigs from a body plan's measures and a look's colours. Humanoid adds
 * the bones, then the parts from back to front, calling Torso and Face here and the weapon and
 * headgear classes at the points where their pieces belong in the draw order. The order of those
 * calls therefore decides what covers what. Positive x is the way the character faces, and each
 * part is placed relative to its bone. Along is a separate helper that turns an angle and a
 * distance into an offset.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;
using static Wavebreak.Game.Content.Art.Rigs.RigBuilder;

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>The humanoid body plan: legs, torso, head and two arms, dressed in the character's look.</summary>
internal static class RigBody
{
    public static void Humanoid(RigBuilder b, BodyPlan p)
    {
        var l = b.Look;
        var r = p.HeadRadius;
        // Each bone names its parent, and parents are added before their children. The names are
        // the shared ones that the animations key, so all ten, counting the root from RigBuilder,
        // must be there.
        b.Bone(RigBones.Hip, RigBones.Root, 0, p.HipY);
        b.Bone(RigBones.Torso, RigBones.Hip, 0, 0);
        b.Bone(RigBones.Head, RigBones.Torso, 0.01f, p.NeckY);
        // The arms rest at 8 and -6 degrees and the legs at -4 and 4, so the limbs stand a little
        // apart before any clip moves them.
        b.Bone(RigBones.ArmBack, RigBones.Torso, -p.TorsoWidth * 0.2f, p.ShoulderY, 8);
        b.Bone(RigBones.ArmFront, RigBones.Torso, p.TorsoWidth * 0.2f, p.ShoulderY, -6);
        // The hand sits at the far end of the arm, so it swings with the arm and turns around the
        // wrist.
        b.Bone(RigBones.HandBack, RigBones.ArmBack, 0, -p.ArmLength);
        b.Bone(RigBones.HandFront, RigBones.ArmFront, 0, -p.ArmLength);
        b.Bone(RigBones.LegBack, RigBones.Hip, -0.06f, 0.02f, -4);
        b.Bone(RigBones.LegFront, RigBones.Hip, 0.06f, 0.02f, 4);

        // These builds get sleeves in their skin colour, which reads as bare arms. Skeletons and
        // golems have bare legs too.
        var bare = l.Build is CharacterBuild.Stout or CharacterBuild.Small or CharacterBuild.Brute or CharacterBuild.Skeleton or CharacterBuild.Golem;
        var sleeve = bare ? l.Skin : Palette.Darker(l.Primary, 0.12f);
        var trousers = l.Build is CharacterBuild.Skeleton or CharacterBuild.Golem ? l.Skin : Palette.Darker(l.Secondary, 0.15f);
        var boot = Palette.Lighter(l.Dark, 0.25f);
        // Limbs on the far side are darkened to set them apart from the near ones.
        var farSleeve = Palette.Darker(sleeve, 0.18f);

        // From here on the call order is the draw order. The far arm, its hand and what it holds
        // go first, so the legs and torso cover them.
        b.Part("arm-back", RigBones.ArmBack, Limb(p.ArmThickness, p.ArmLength, farSleeve));
        b.Part("hand-back", RigBones.HandBack, Circle(p.ArmThickness * 0.62f, Palette.Darker(l.Skin, 0.12f)));
        RigWeapons.OffHand(b, p);
        b.Part("leg-back", RigBones.LegBack, Limb(p.LegThickness, p.LegLength, Palette.Darker(trousers, 0.15f)));
        // Feet hang on the leg bone and have no bone of their own. The shift of 0.35 of the leg's
        // thickness along x makes the toes point forward.
        b.Part("foot-back", RigBones.LegBack, Round(p.LegThickness * 1.6f, p.LegThickness * 0.75f, p.LegThickness * 0.3f, Palette.Darker(boot, 0.15f), p.LegThickness * 0.35f, -p.LegLength - p.LegThickness * 0.1f));
        b.Part("leg-front", RigBones.LegFront, Limb(p.LegThickness, p.LegLength, trousers));
        b.Part("foot-front", RigBones.LegFront, Round(p.LegThickness * 1.6f, p.LegThickness * 0.75f, p.LegThickness * 0.3f, boot, p.LegThickness * 0.35f, -p.LegLength - p.LegThickness * 0.1f));
        Torso(b, p);
        RigWeapons.Shield(b, p);
        // Headgear is split around the head: these pieces are covered by the head, while those
        // from Front go over both head and face.
        RigHeadgear.Behind(b, r);
        if (l.Build == CharacterBuild.Golem) b.Part("head", RigBones.Head, Round(r * 2.3f, r * 2f, r * 0.45f, l.Skin));
        else b.Part("head", RigBones.Head, Circle(r, l.Skin));
        Face(b, r);
        RigHeadgear.Front(b, r);
        // The weapon is added before the front arm and hand, so the fingers cover its grip.
        RigWeapons.Main(b, p);
        b.Part("arm-front", RigBones.ArmFront, Limb(p.ArmThickness, p.ArmLength, sleeve));
        b.Part("hand-front", RigBones.HandFront, Circle(p.ArmThickness * 0.62f, l.Skin));
    }

    /// <summary>
    /// Draws the trunk by build. Skeletons and golems return early and so wear no tabard or belt;
    /// the rest get a plain torso, one of two outfits and then the belt over it.
    /// </summary>
    private static void Torso(RigBuilder b, BodyPlan p)
    {
        var l = b.Look;
        var w = p.TorsoWidth;
        var h = p.TorsoHeight;
        switch (l.Build)
        {
            case CharacterBuild.Skeleton:
                b.Part("spine", RigBones.Torso, Round(0.05f, h, 0.02f, l.Skin, 0, h / 2f));
                b.Part("ribs", RigBones.Torso, Round(w, h * 0.5f, w * 0.3f, l.Skin, 0, h * 0.62f));
                // The dark lines lie at 0.47, 0.57 and 0.67 of the height, inside the rib cage,
                // which spans 0.37 to 0.87.
                for (var i = 0; i < 3; i++) b.Detail("rib-" + i, RigBones.Torso, Round(w * 0.8f, 0.016f, 0.008f, l.Dark, 0, h * (0.47f + i * 0.1f)));
                b.Part("pelvis", RigBones.Torso, Round(w * 0.8f, 0.1f, 0.04f, l.Skin, 0, 0.02f));
                return;
            case CharacterBuild.Golem:
                b.Part("torso", RigBones.Torso, Round(w, h, w * 0.22f, l.Primary, 0, h / 2f));
                b.Detail("rune", RigBones.Torso, Poly(l.Accent, 0.02f, h * 0.55f, new(0, 0.08f), new(0.06f, 0), new(0, -0.08f), new(-0.06f, 0)));
                b.Detail("rune-glow", RigBones.Torso, Circle(0.12f, l.Accent.WithAlpha(0.25f), 0.02f, h * 0.55f));
                return;
        }
        b.Part("torso", RigBones.Torso, Round(w, h, w * 0.3f, l.Primary, 0, h / 2f));
        // The bare chest with strap and fur needs both the stout build and a hero. A stout enemy
        // wears the tabard like the others.
        if (l.Build == CharacterBuild.Stout && l.Hero)
        {
            b.Detail("chest", RigBones.Torso, Ellipse(w * 0.7f, h * 0.55f, l.Skin, w * 0.06f, h * 0.6f));
            b.Detail("strap", RigBones.Torso, Round(w * 1.05f, 0.06f, 0.03f, l.Secondary, 0, h * 0.55f, -35));
            b.Part("fur", RigBones.Torso, Ellipse(w * 0.55f, h * 0.35f, l.Accent, -w * 0.3f, h * 0.86f, 15));
        }
        else
        {
            // The corners are measured from the middle of the torso, so the cloth runs from 0.92
            // of the height down to the hip and narrows from 0.56 to 0.36 of the width. The trim
            // below has the same 0.56 width to fit the top edge.
            b.Detail("tabard", RigBones.Torso, Poly(l.Secondary, w * 0.06f, h * 0.5f, new(-w * 0.28f, h * 0.42f), new(w * 0.28f, h * 0.42f), new(w * 0.18f, -h * 0.5f), new(-w * 0.18f, -h * 0.5f)));
            b.Detail("trim", RigBones.Torso, Round(w * 0.56f, 0.03f, 0.015f, l.Accent, w * 0.06f, h * 0.9f));
        }
        b.Part("belt", RigBones.Torso, Round(w * 1.02f, 0.07f, 0.03f, Palette.Darker(l.Secondary, 0.35f), 0, h * 0.14f));
        b.Detail("buckle", RigBones.Torso, Round(0.06f, 0.05f, 0.01f, Palette.Trim, w * 0.12f, h * 0.14f));
    }

    /// <summary>
    /// Features are sized by the head's radius and shifted towards positive x, which turns the face
    /// to the side the character looks. A golem gets a visor with one glowing bar and nothing else.
    /// </summary>
    private static void Face(RigBuilder b, float r)
    {
        var l = b.Look;
        if (l.Build == CharacterBuild.Golem)
        {
            b.Detail("visor", RigBones.Head, Round(r * 1.5f, r * 0.36f, r * 0.1f, l.Dark, r * 0.3f, r * 0.1f));
            b.Detail("eyes", RigBones.Head, Round(r * 1.1f, r * 0.14f, r * 0.06f, l.Eyes, r * 0.36f, r * 0.1f));
            return;
        }
        var socket = l.Build == CharacterBuild.Skeleton;
        // A skeleton's eyes are large dark sockets, and its eye colour goes to the small glints
        // inside them. Others have the eye colour in the eye itself, with a white glint for
        // enemies alone.
        var size = socket ? r * 0.28f : r * 0.15f;
        b.Detail("eye-back", RigBones.Head, Ellipse(size, size * 1.3f, socket ? l.Dark : l.Eyes, r * 0.22f, r * 0.12f));
        b.Detail("eye-front", RigBones.Head, Ellipse(size, size * 1.3f, socket ? l.Dark : l.Eyes, r * 0.66f, r * 0.12f));
        if (socket || !l.Hero)
        {
            var glow = socket ? l.Eyes : Color.white.WithAlpha(0.8f);
            b.Detail("glint-back", RigBones.Head, Circle(size * 0.22f, glow, r * 0.22f, r * 0.12f));
            b.Detail("glint-front", RigBones.Head, Circle(size * 0.22f, glow, r * 0.66f, r * 0.12f));
        }
        // The build names form one pattern after "is", so the hero test applies to all three: no
        // hero has a tusk.
        if (!l.Hero && l.Build is CharacterBuild.Stout or CharacterBuild.Brute or CharacterBuild.Small)
        {
            b.Detail("tusk", RigBones.Head, Poly(Color.white, r * 0.55f, -r * 0.5f, new(-0.02f, 0), new(0.02f, 0), new(0, 0.06f)));
        }
        if (l.Build == CharacterBuild.Skeleton)
        {
            // The jaw is outlined like other parts but has no white twin, so it keeps its colour
            // during the Hit flash.
            b.Part("jaw", RigBones.Head, Round(r * 1.1f, r * 0.45f, r * 0.12f, l.Skin, r * 0.3f, -r * 0.8f), flash: false);
        }
        else if (l.Hero)
        {
            b.Detail("blush", RigBones.Head, Ellipse(r * 0.32f, r * 0.18f, Palette.Danger.WithAlpha(0.3f), r * 0.5f, -r * 0.25f));
        }
    }

    /// <summary>
    /// The angle starts at straight up and grows counter-clockwise: 0 degrees gives (0, distance)
    /// and 90 gives (-distance, 0), which is behind a character facing right.
    /// </summary>
    public static Vector2 Along(float degrees, float distance)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(-s * distance, c * distance);
    }
}
