/*
 * Fills the attack clips with keys, one set of motions per attack style and three variants of
 * each. Attack hides the flash twins, picks the strike time from the variant, puts the event there
 * and then keys the bones for the style; the Swing style has its own method. The last key of each
 * track sits at the clip's duration and returns to the rest value, 0 for turns and moves and 1 for
 * scale. Key times are in seconds and rise along each track, so a change to a strike time or clip
 * length must keep the keys around it in order.
 */
using Wavebreak.Engine.Animation;

namespace Wavebreak.Game.Content.Art.Rigs;

internal static partial class RigAnimations
{
    /// <summary>Wind-up, strike (where the "Attack" event fires), recover; three variants per style.</summary>
    private static void Attack(RigBuilder b, SkeletalAnimation a, AttackStyle style, int variant)
    {
        NoFlash(b, a);
        var end = a.Duration;
        // The strike falls near the middle of its clip: 0.25 of 0.5 s, 0.3 of 0.55 s and 0.22 of
        // 0.45 s. Wind-up keys lie at 0.2 s or earlier, so a strike moved before them would put
        // keys out of order.
        var hit = variant switch { 0 => 0.25f, 1 => 0.3f, _ => 0.22f };
        a.AddEvent(hit, AttackEvent);
        switch (style)
        {
            case AttackStyle.Swing: Swing(b, a, variant, hit, end); break;
            case AttackStyle.Thrust:
                var up = variant == 1 ? 25f : 0f;
                // The hand turns against the arm to keep the weapon level: 75 and -75 cancel at
                // the strike. Variant 1 aims higher, with 100 and -65 leaving it tilted by 35
                // degrees.
                a.Rotate(RigBones.ArmFront, K(0, 0, 0.14f, 20 + up, hit, 75 + up, hit + 0.1f, 70 + up, end, 0));
                a.Rotate(RigBones.HandFront, K(0, 0, 0.14f, -20, hit, -75 + (variant == 1 ? 10 : 0), end, 0));
                a.MoveX(RigBones.Hip, K(0, 0, 0.14f, -0.06f, hit, variant == 2 ? 0.2f : 0.14f, end, 0));
                a.Rotate(RigBones.Torso, K(0, 0, 0.14f, 6, hit, -12, end, 0));
                break;
            case AttackStyle.Bow:
                var aim = variant == 1 ? 110f : 90f;
                // The front arm holds its aim until 0.1 s before the end, and the hand's opposite
                // turn cancels the arm's, so the bow keeps its own angle.
                a.Rotate(RigBones.ArmFront, K(0, 0, 0.12f, aim, end - 0.1f, aim, end, 0));
                a.Rotate(RigBones.HandFront, K(0, 0, 0.12f, -aim, end - 0.1f, -aim, end, 0));
                // The back arm draws and lets go around the event. With aim at 90 and the strike
                // at 0.25 s it reaches 95 at 0.23 s, then drops to 55 by 0.28 s.
                a.Rotate(RigBones.ArmBack, K(0, 0, 0.12f, aim - 30, hit - 0.02f, aim + 5, hit + 0.03f, aim - 35, end, 0));
                a.Rotate(RigBones.Torso, K(0, 0, hit, 4, hit + 0.05f, -4, end, 0));
                break;
            case AttackStyle.Cast:
                var lift = variant == 1 ? 160f : 125f;
                a.Rotate(RigBones.ArmFront, K(0, 0, 0.16f, lift, hit, variant == 2 ? 90 : 100, end, 0));
                // Adding 30 to the counter-turn leaves the hand tilted by 30 degrees at the top of
                // either lift: 125 - 95 or 160 - 130.
                a.Rotate(RigBones.HandFront, K(0, 0, 0.16f, -lift + 30, hit, -60, end, 0));
                a.Rotate(RigBones.ArmBack, K(0, 0, 0.16f, variant == 1 ? lift : 40, hit, 70, end, 0));
                a.Rotate(RigBones.Torso, K(0, 0, 0.16f, 7, hit, -8, end, 0));
                a.MoveY(RigBones.Hip, K(0, 0, 0.16f, 0.03f, hit, -0.01f, end, 0));
                break;
            case AttackStyle.Punch:
                // Variant 0 jabs with the front arm, variant 2 with the back one, and variant 1
                // brings both down from overhead. The extra line below keys the back arm for
                // variant 1, where this choice is the front arm, so no arm is keyed twice.
                var arm = variant == 2 ? RigBones.ArmBack : RigBones.ArmFront;
                a.Rotate(arm, K(0, 0, 0.15f, variant == 1 ? 170 : -40, hit, variant == 1 ? 40 : 95, end, 0));
                if (variant == 1) a.Rotate(RigBones.ArmBack, K(0, 0, 0.15f, 170, hit, 40, end, 0));
                a.MoveX(RigBones.Hip, K(0, 0, 0.15f, -0.04f, hit, 0.1f, end, 0));
                a.Rotate(RigBones.Torso, K(0, 0, 0.15f, 8, hit, -14, end, 0));
                break;
            case AttackStyle.Pounce:
                a.Scale(RigBones.Torso, K(0, 1, 0.15f, 0.75f, hit, 1.2f, end, 1));
                a.MoveX(RigBones.Hip, K(0, 0, 0.15f, -0.04f, hit, variant == 2 ? 0.22f : 0.16f, end, 0));
                // The leap peaks 0.06 s before the strike and is nearly down when the event fires.
                // In variant 2 the peak is at 0.16 s, just after the crouch key at 0.15 s, which
                // leaves little room to move either.
                a.MoveY(RigBones.Hip, K(0, 0, 0.15f, 0, hit - 0.06f, variant == 1 ? 0.3f : 0.18f, hit, 0.04f, end, 0));
                break;
            case AttackStyle.Swoop:
                a.MoveX(RigBones.Hip, K(0, 0, 0.15f, -0.08f, hit, 0.24f, end, 0));
                a.MoveY(RigBones.Hip, K(0, 0, 0.15f, 0.1f, hit, variant == 1 ? -0.2f : -0.12f, end, 0));
                // The arms are wings here, so the two tracks carry opposite signs to beat as a
                // mirrored pair.
                a.Rotate(RigBones.ArmBack, K(0, 0, 0.15f, 45, hit, -40, end, 0));
                a.Rotate(RigBones.ArmFront, K(0, 0, 0.15f, -45, hit, 40, end, 0));
                a.Rotate(RigBones.Head, K(0, 0, hit, -20, end, 0));
                break;
        }
    }

    /// <summary>
    /// Keys the weapon arm, the hand and the torso for one variant, then adds a step forward shared
    /// by all three. Variant 0 cuts across, variant 1 comes down from overhead and the last is a
    /// shorter, quicker cut.
    /// </summary>
    private static void Swing(RigBuilder b, SkeletalAnimation a, int variant, float hit, float end)
    {
        var dual = b.Look.Weapon == WeaponKind.Daggers;
        switch (variant)
        {
            case 0:
                a.Rotate(RigBones.ArmFront, K(0, 0, 0.15f, -50, hit, 115, hit + 0.1f, 90, end, 0));
                a.Rotate(RigBones.HandFront, K(0, 0, 0.15f, -100, hit, -120, end, 0));
                a.Rotate(RigBones.Torso, K(0, 0, 0.15f, 7, hit, -10, end, 0));
                break;
            case 1:
                a.Rotate(RigBones.ArmFront, K(0, 0, 0.2f, 170, hit, 50, hit + 0.1f, 40, end, 0));
                a.Rotate(RigBones.HandFront, K(0, 0, 0.2f, -60, hit, -120, end, 0));
                a.Rotate(RigBones.Torso, K(0, 0, 0.2f, 8, hit, -14, end, 0));
                a.MoveY(RigBones.Hip, K(0, 0, 0.2f, 0.03f, hit, -0.03f, end, 0));
                // The second dagger joins in the overhead variant alone, slightly behind the main
                // hand's angles (160 to 60 against 170 to 50). In the other variants the back arm
                // gets no keys.
                if (dual)
                {
                    a.Rotate(RigBones.ArmBack, K(0, 0, 0.2f, 160, hit, 60, end, 0));
                    a.Rotate(RigBones.HandBack, K(0, 0, 0.2f, -60, hit, -120, end, 0));
                }
                break;
            default:
                a.Rotate(RigBones.ArmFront, K(0, 0, 0.12f, -25, hit, 85, hit + 0.1f, 80, end, 0));
                a.Rotate(RigBones.HandFront, K(0, 0, 0.12f, -100, hit, -130, end, 0));
                a.Rotate(RigBones.Torso, K(0, 0, 0.12f, 5, hit, -12, end, 0));
                break;
        }
        a.MoveX(RigBones.Hip, K(0, 0, 0.12f, -0.03f, hit, variant == 2 ? 0.1f : 0.06f, end, 0));
    }
}
