/*
 * Adds the full set of clips to a rig whose bones and parts are already built. Add creates each
 * clip with its length and hands it to a method that writes the keys, using the look's weapon and
 * build to choose between motions. Bones are addressed by shared name, so the same keys drive
 * people, slimes and bats. Clips other than Hit start by hiding the white twins, while Hit shows
 * them briefly. Apart from the attacks, the methods write their key times as plain numbers that
 * match the lengths given in Add, so the two must be changed together.
 */
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>
/// The animations every character plays, keyed on the shared bones: "Idle", "Idle2", "Run", "Attack1"–"Attack3"
/// (each with its "Attack" event at the strike), "Hit", "Die" and, for those with hands to wave, "Hi".
/// </summary>
internal static partial class RigAnimations
{
    public const string AttackEvent = "Attack";

    /// <summary>
    /// Call this after the body is built: the clips read the builder's lists of flashes and parts
    /// as they stand now, so a part added later would be neither hidden, flashed nor faded.
    /// </summary>
    public static void Add(RigBuilder b, BodyPlan plan)
    {
        var d = b.Data;
        Idle(b, d.AddAnimation("Idle", 1.2f));
        Idle2(b, d.AddAnimation("Idle2", 1.6f));
        Run(b, d.AddAnimation("Run", 0.5f));
        var style = StyleOf(b.Look);
        Attack(b, d.AddAnimation("Attack1", 0.5f), style, 0);
        Attack(b, d.AddAnimation("Attack2", 0.55f), style, 1);
        Attack(b, d.AddAnimation("Attack3", 0.45f), style, 2);
        Hit(b, d.AddAnimation("Hit", 0.3f));
        Die(b, d.AddAnimation("Die", 0.7f), plan);
        if (b.Look.Build is not (CharacterBuild.Slime or CharacterBuild.Bat)) Hi(b, d.AddAnimation("Hi", 1f));
    }

    /// <summary>
    /// The weapon decides the style, and the build matters just for the unarmed. A mace casts like
    /// a staff, and a bat given a sword would swing it rather than swoop.
    /// </summary>
    private static AttackStyle StyleOf(CharacterLook l) => l.Weapon switch
    {
        WeaponKind.Bow => AttackStyle.Bow,
        WeaponKind.Staff or WeaponKind.Mace => AttackStyle.Cast,
        WeaponKind.Lance => AttackStyle.Thrust,
        WeaponKind.None => l.Build == CharacterBuild.Bat ? AttackStyle.Swoop : l.Build == CharacterBuild.Slime ? AttackStyle.Pounce : AttackStyle.Punch,
        _ => AttackStyle.Swing,
    };

    /// <summary>Smooth keys from time and value pairs.</summary>
    internal static Keyframe[] K(params float[] pairs)
    {
        // Two numbers make one key, so K(0, 0, 0.6f, -2, 1.2f, 0) gives three. An odd number left
        // at the end is dropped without an error.
        var keys = new Keyframe[pairs.Length / 2];
        for (var i = 0; i < keys.Length; i++) keys[i] = new Keyframe(pairs[i * 2], pairs[i * 2 + 1], CurveInterpolation.Smooth);
        return keys;
    }

    /// <summary>
    /// One key at time 0 hides each twin for the whole clip. The clip states this itself, so it
    /// does not depend on what Hit last did to the slots.
    /// </summary>
    private static void NoFlash(RigBuilder b, SkeletalAnimation a)
    {
        foreach (var f in b.Flashes) a.Visibility(f, new VisibilityKey(0, false));
    }

    private static void Idle(RigBuilder b, SkeletalAnimation a)
    {
        NoFlash(b, a);
        var bat = b.Look.Build == CharacterBuild.Bat;
        // Each track ends on the value it began with, so the clip can repeat without a jump. A bat
        // bobs three times as deep and beats its wings by 25 degrees where others sway their arms
        // by 3.
        a.MoveY(RigBones.Hip, K(0, 0, 0.6f, bat ? -0.06f : -0.02f, 1.2f, 0));
        a.Scale(RigBones.Torso, K(0, 1, 0.6f, 1.025f, 1.2f, 1));
        a.Rotate(RigBones.Head, K(0, 0, 0.6f, -2, 1.2f, 0));
        a.Rotate(RigBones.ArmBack, K(0, 0, 0.6f, bat ? 25 : 3, 1.2f, 0));
        a.Rotate(RigBones.ArmFront, K(0, 0, 0.6f, bat ? -25 : -3, 1.2f, 0));
    }

    private static void Idle2(RigBuilder b, SkeletalAnimation a)
    {
        NoFlash(b, a);
        // Bows, lances and empty hands are not in this list and get the stretch below.
        var twirl = b.Look.Weapon is WeaponKind.Sword or WeaponKind.SwordAndShield or WeaponKind.Daggers or WeaponKind.Axe or WeaponKind.Mace or WeaponKind.Club or WeaponKind.Staff;
        if (twirl)
        {
            // A weapon twirl: the arm comes up and the hand spins the weapon once.
            a.Rotate(RigBones.ArmFront, K(0, 0, 0.35f, 70, 1.25f, 70, 1.6f, 0));
            // The hand waits until the arm is up at 0.35 s, makes one full turn, then stays at
            // -360 while the arm comes down. That is the same pose as 0, but a last key of 0 would
            // unwind the whole turn.
            a.Key(RigBones.HandFront, BoneProperty.Rotation, new Keyframe(0, 0), new Keyframe(0.35f, 0), new Keyframe(1.25f, -360, CurveInterpolation.Smooth), new Keyframe(1.6f, -360));
            a.Rotate(RigBones.Torso, K(0, 0, 0.35f, 4, 1.25f, 4, 1.6f, 0));
            return;
        }
        // A stretch: both arms up, a lean back, and down again.
        a.Rotate(RigBones.ArmBack, K(0, 0, 0.5f, 165, 1.1f, 165, 1.6f, 0));
        a.Rotate(RigBones.ArmFront, K(0, 0, 0.5f, 165, 1.1f, 165, 1.6f, 0));
        a.Rotate(RigBones.Torso, K(0, 0, 0.5f, 6, 1.1f, 6, 1.6f, 0));
        a.MoveY(RigBones.Hip, K(0, 0, 0.5f, 0.03f, 1.1f, 0.03f, 1.6f, 0));
    }

    private static void Run(RigBuilder b, SkeletalAnimation a)
    {
        NoFlash(b, a);
        // Legs swing in opposition and each arm goes against the leg on its own side. The pose at
        // 0.5 s equals the one at 0, which closes the loop.
        a.Rotate(RigBones.LegBack, K(0, 32, 0.25f, -32, 0.5f, 32));
        a.Rotate(RigBones.LegFront, K(0, -32, 0.25f, 32, 0.5f, -32));
        a.Rotate(RigBones.ArmBack, K(0, -28, 0.25f, 28, 0.5f, -28));
        // These weapons halve the front arm's swing and more, from 24 to 10 degrees.
        var front = b.Look.Weapon is WeaponKind.Lance or WeaponKind.Bow or WeaponKind.Staff ? 10 : 24;
        a.Rotate(RigBones.ArmFront, K(0, front, 0.25f, -front, 0.5f, front));
        // Two rises per cycle, one for each step: the hip is highest at 0.125 and 0.375 s, as the
        // legs pass each other, and lowest when they are spread.
        a.MoveY(RigBones.Hip, K(0, 0, 0.125f, 0.045f, 0.25f, 0, 0.375f, 0.045f, 0.5f, 0));
        a.Rotate(RigBones.Torso, K(0, -8, 0.5f, -8));
        if (b.Look.Build == CharacterBuild.Bat)
        {
            // The wings beat twice per cycle, with opposite signs for the two sides.
            a.Rotate(RigBones.ArmBack, K(0, -30, 0.125f, 35, 0.25f, -30, 0.375f, 35, 0.5f, -30));
            a.Rotate(RigBones.ArmFront, K(0, 30, 0.125f, -35, 0.25f, 30, 0.375f, -35, 0.5f, 30));
        }
    }

    private static void Hit(RigBuilder b, SkeletalAnimation a)
    {
        // Takes the place of NoFlash: the twins show from the first frame and go out at 0.1 s,
        // well before the clip ends.
        foreach (var f in b.Flashes) a.Visibility(f, new VisibilityKey(0, true), new VisibilityKey(0.1f, false));
        a.Rotate(RigBones.Torso, K(0, 0, 0.07f, 14, 0.3f, 0));
        a.Rotate(RigBones.Head, K(0, 0, 0.07f, 10, 0.3f, 0));
        a.MoveX(RigBones.Hip, K(0, 0, 0.07f, -0.06f, 0.3f, 0));
        a.Rotate(RigBones.ArmBack, K(0, 0, 0.07f, -20, 0.3f, 0));
        a.Rotate(RigBones.ArmFront, K(0, 0, 0.07f, 25, 0.3f, 0));
    }

    private static void Die(RigBuilder b, SkeletalAnimation a, BodyPlan plan)
    {
        NoFlash(b, a);
        // How far the hip sinks. A HipY of 0.5 falls by 0.39 and ends 0.11 above the root, a bat
        // falls from its hover at 0.72 to 0.07, and a slime is already on the ground.
        var drop = b.Look.Build switch { CharacterBuild.Slime => 0f, CharacterBuild.Bat => 0.65f, _ => plan.HipY * 0.78f };
        // Most builds tip over backwards to 90 degrees. A slime stays upright and is flattened to
        // 0.3 of its size by the torso scale below.
        a.Rotate(RigBones.Hip, K(0, 0, 0.1f, -6, 0.45f, b.Look.Build == CharacterBuild.Slime ? 0 : 84, 0.7f, b.Look.Build == CharacterBuild.Slime ? 0 : 90));
        a.MoveY(RigBones.Hip, K(0, 0, 0.1f, 0.03f, 0.45f, -drop, 0.7f, -drop));
        a.MoveX(RigBones.Hip, K(0, 0, 0.45f, -0.12f, 0.7f, -0.14f));
        a.Scale(RigBones.Torso, K(0, 1, 0.45f, b.Look.Build == CharacterBuild.Slime ? 0.4f : 1, 0.7f, b.Look.Build == CharacterBuild.Slime ? 0.3f : 1));
        a.Rotate(RigBones.ArmFront, K(0, 0, 0.3f, 70, 0.7f, 40));
        a.Rotate(RigBones.ArmBack, K(0, 0, 0.3f, 50, 0.7f, 30));
        // Parts stay opaque until 0.35 s, when the fall is well under way, then fade out by the
        // end. The twins are not in this list; NoFlash has hidden them.
        foreach (var part in b.Parts) a.Tint(part, new ColorKeyframe(0, Color.white), new ColorKeyframe(0.35f, Color.white), new ColorKeyframe(0.7f, Color.white.WithAlpha(0f)));
    }

    private static void Hi(RigBuilder b, SkeletalAnimation a)
    {
        NoFlash(b, a);
        // The raised arm rocks between 160 and 135 degrees to wave, while the hand holds one angle
        // until the arm comes down.
        a.Rotate(RigBones.ArmFront, K(0, 0, 0.2f, 160, 0.4f, 135, 0.6f, 160, 0.8f, 135, 1f, 0));
        a.Rotate(RigBones.HandFront, K(0, 0, 0.2f, -60, 0.8f, -60, 1f, 0));
        a.Rotate(RigBones.Head, K(0, 0, 0.2f, 6, 0.8f, 6, 1f, 0));
        a.MoveY(RigBones.Hip, K(0, 0, 0.3f, 0.03f, 0.5f, 0, 0.7f, 0.03f, 1f, 0));
    }
}
