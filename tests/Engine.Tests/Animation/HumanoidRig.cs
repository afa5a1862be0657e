/*
 * Builds the humanoid skeleton that tests pose and play: a tree of bones, one shape slot on each
 * moving part, and four animations. The order within Build matters, since slots attach to bones by
 * name and Die reads the colours of slots added before it. Attack1 and Die take their lengths from
 * the constants, as does Run through Swing, but the hip keys in Run are written out for 0.5 s and
 * must be changed with RunLength.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Animation;

/// <summary>A sample hero rig of shapes, side-on and facing +x, with the feet at the origin.</summary>
internal static class HumanoidRig
{
    public const float AttackLength = 0.5f;
    public const float StrikeTime = 0.25f;
    public const float RunLength = 0.5f;
    public const float DieLength = 0.7f;

    /// <summary>
    /// Lists the slots in the order Build adds them. Die looks each name up with FindSlot and uses
    /// the result without a null check, so a name here without a slot would make Build throw.
    /// </summary>
    public static readonly string[] DrawOrder = ["armL", "legL", "torso", "head", "legR", "armR", "weapon"];

    public static SkeletonData Build()
    {
        var rig = new SkeletonData("humanoid");
        rig.AddBone("root");
        // The hip sits one leg length, 0.75, above the root, which puts the soles at the origin.
        rig.AddBone("hip", "root", y: 0.75f);
        rig.AddBone("torso", "hip", y: 0.05f);
        rig.AddBone("head", "torso", y: 0.5f);
        rig.AddBone("armL", "torso", y: 0.42f);
        rig.AddBone("armR", "torso", y: 0.42f);
        rig.AddBone("weapon", "armR", y: -0.45f);
        rig.AddBone("legL", "hip", x: -0.06f);
        rig.AddBone("legR", "hip", x: 0.06f);

        var skin = Color.FromHex("#E8B98A");
        var cloth = Color.FromHex("#3B6FB6");
        var dark = Color.FromHex("#1B2333");
        // The offset hangs the shape from its joint: a 0.45 capsule centred at -0.22 reaches from
        // the shoulder to about -0.45, where the weapon bone sits.
        var limb = ShapeAttachment.Capsule(0.12f, 0.45f) with { Offset = new Vector2(0, -0.22f), Fill = skin, Outline = dark, OutlineWidth = 0.02f };
        var leg = ShapeAttachment.Capsule(0.14f, 0.75f) with { Offset = new Vector2(0, -0.37f), Fill = cloth, Outline = dark, OutlineWidth = 0.02f };
        // The left limbs get a darker tint than the right ones, which share the same shapes.
        rig.AddSlot("armL", "armL", limb, new Color(0.8f, 0.8f, 0.8f));
        rig.AddSlot("legL", "legL", leg, new Color(0.8f, 0.8f, 0.8f));
        rig.AddSlot("torso", "torso", ShapeAttachment.RoundedRectangle(0.36f, 0.5f, 0.08f) with { Offset = new Vector2(0, 0.25f), Fill = cloth, Outline = dark, OutlineWidth = 0.02f });
        rig.AddSlot("head", "head", ShapeAttachment.Circle(0.17f) with { Offset = new Vector2(0, 0.17f), Fill = skin, Outline = dark, OutlineWidth = 0.02f });
        rig.AddSlot("legR", "legR", leg);
        rig.AddSlot("armR", "armR", limb);
        rig.AddSlot("weapon", "weapon", ShapeAttachment.Line(Vector2.Zero, new Vector2(0.6f, 0), 0.05f) with { Fill = Color.gray });

        // In Idle and Run the last key repeats the first value, so a loop joins without a jump.
        rig.AddAnimation("Idle", 1.2f)
            .MoveY("torso", new Keyframe(0, 0, CurveInterpolation.Smooth), new Keyframe(0.6f, 0.02f, CurveInterpolation.Smooth), new Keyframe(1.2f, 0))
            .Rotate("head", new Keyframe(0, 0, CurveInterpolation.Smooth), new Keyframe(0.6f, 3, CurveInterpolation.Smooth), new Keyframe(1.2f, 0));
        // Each arm swings against the leg on its own side, and the hip rises twice per loop, once
        // for each step.
        rig.AddAnimation("Run", RunLength)
            .Rotate("legL", Swing(30))
            .Rotate("legR", Swing(-30))
            .Rotate("armL", Swing(-25))
            .Rotate("armR", Swing(25))
            .MoveY("hip", new Keyframe(0, 0), new Keyframe(0.125f, 0.04f), new Keyframe(0.25f, 0), new Keyframe(0.375f, 0.04f), new Keyframe(0.5f, 0));
        // The arm is raised to 120 degrees by 0.15 s and swept down to -60 at 0.25 s, the moment
        // of the Attack event, then returns to rest.
        rig.AddAnimation("Attack1", AttackLength)
            .Rotate("armR", new Keyframe(0, 0), new Keyframe(0.15f, 120, CurveInterpolation.Smooth), new Keyframe(StrikeTime, -60, CurveInterpolation.Smooth), new Keyframe(AttackLength, 0))
            .AddEvent(StrikeTime, "Attack");
        // Turning the root tips the whole figure over, as all other bones descend from it.
        var die = rig.AddAnimation("Die", DieLength)
            .Rotate("root", new Keyframe(0, 0, CurveInterpolation.Smooth), new Keyframe(0.5f, -90));
        foreach (var slot in DrawOrder)
        {
            // The fade starts from the slot's own colour, so the darker left limbs keep their
            // tint. Alpha holds until 0.3 s, is half gone at 0.5 s and reaches 0 at 0.7 s.
            var setup = rig.FindSlot(slot)!.Color;
            die.Tint(slot, new ColorKeyframe(0.3f, setup), new ColorKeyframe(DieLength, setup.WithAlpha(0)));
        }
        return rig;
    }

    /// <summary>
    /// Makes one full swing per run loop: Swing(30) is at 30 at 0 s, -30 at 0.25 s and 30 again at
    /// 0.5 s. A negative argument gives the same movement half a loop out of step.
    /// </summary>
    private static Keyframe[] Swing(float degrees) =>
    [
        new(0, degrees, CurveInterpolation.Smooth),
        new(RunLength / 2, -degrees, CurveInterpolation.Smooth),
        new(RunLength, degrees),
    ];
}
