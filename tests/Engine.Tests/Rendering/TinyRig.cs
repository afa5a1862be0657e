using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Rendering;

/// <summary>
/// A stick fighter facing right: a body, a white twin of it for the hit flash, a head, and an arm turned
/// forward holding a blade; "Hit" flashes, "Die" fades the body and head out over a second, "Wave" swings the arm.
/// </summary>
internal static class TinyRig
{
    public static SkeletonData Data { get; } = Build();

    private static SkeletonData Build()
    {
        var rig = new SkeletonData("tiny");
        rig.AddBone("root");
        rig.AddBone("arm", "root", 0.5f, 0.8f, rotation: 90f);
        var body = ShapeAttachment.Rectangle(0.4f, 1f) with { Offset = new Vector2(0f, 0.5f), Outline = Color.black, OutlineWidth = 0.02f };
        rig.AddSlot("body", "root", body);
        rig.AddSlot("body-flash", "root", body with { Outline = Color.white }, visible: false);
        rig.AddSlot("head", "root", ShapeAttachment.Circle(0.2f) with { Offset = new Vector2(0f, 1.2f), Fill = Color.yellow });
        rig.AddSlot("arm", "arm", ShapeAttachment.Capsule(0.1f, 0.6f) with { Offset = new Vector2(0f, -0.3f), Fill = Color.red });
        rig.AddSlot("blade", "arm", ShapeAttachment.Polygon(new(-0.03f, -0.6f), new(0.03f, -0.6f), new(0f, -0.9f)) with { Fill = Color.gray });

        rig.AddAnimation("Hit", 0.3f).Visibility("body-flash", new VisibilityKey(0f, true), new VisibilityKey(0.1f, false));
        var die = rig.AddAnimation("Die", 1f).Visibility("body-flash", new VisibilityKey(0f, false));
        foreach (var slot in (string[])["body", "head"]) die.Tint(slot, new ColorKeyframe(0f, Color.white), new ColorKeyframe(1f, Color.white.WithAlpha(0f)));
        rig.AddAnimation("Wave", 0.5f).Rotate("arm", new Keyframe(0f, 0f), new Keyframe(0.25f, 40f), new Keyframe(0.5f, 0f));
        return rig;
    }
}
