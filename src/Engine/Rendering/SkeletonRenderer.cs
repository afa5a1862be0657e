using System.Numerics;
using Wavebreak.Engine.Animation;

namespace Wavebreak.Engine.Rendering;

/// <summary>
/// Draws the rig of the <see cref="SkeletonAnimation"/> on its object: every visible slot's shape in draw
/// order, where its bone puts it, in the colours the animation gave it (the hit flash and the death fade
/// are slot colours and visibility, so they come for free).
/// </summary>
public sealed partial class SkeletonRenderer : Renderer
{
    /// <summary>The material float that whitens the whole rig, 0 to 1: the hit flash.</summary>
    public const string FlashProperty = "_Flash";

    private readonly List<SlotPose> _poses = new(64);
    private Vector2[] _points = new Vector2[64];

    public override void Draw(in RenderContext context, DrawList list)
    {
        var animation = GetComponent<SkeletonAnimation>();
        if (animation is null || !animation.IsValid) return;
        _poses.Clear();
        animation.GetDrawPoses(_poses);
        if (_poses.Count == 0) return;
        var toScreen = WorldToScreen(context.Camera);
        var tint = color;
        var flash = Math.Clamp(SharedMaterial?.GetFloat(FlashProperty) ?? 0f, 0f, 1f);
        for (var i = 0; i < _poses.Count; i++)
        {
            var pose = _poses[i];
            var m = pose.ShapeWorld * toScreen;
            var fill = tint * pose.Color;
            var outline = tint * pose.OutlineColor;
            if (flash > 0f)
            {
                fill = Whiten(fill, flash);
                outline = Whiten(outline, flash);
            }
            DrawShape(list, pose.Attachment, m, fill, outline);
        }
    }

    /// <summary>
    /// Draws a skeleton its caller has posed, through the given transform from the skeleton's space to screen
    /// pixels: for tools that lay rigs out on a page rather than in a world.
    /// </summary>
    public void Paint(DrawList list, Skeleton skeleton, in Matrix3x2 skeletonToScreen)
    {
        skeleton.UpdateWorldTransform();
        var tint = color * skeleton.Color;
        var slots = skeleton.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (slot.Attachment is not { } shape) continue;
            var colour = tint * slot.Color;
            DrawShape(list, shape, shape.LocalTransform * slot.Bone.World * skeletonToScreen, colour * shape.Fill, colour * shape.Outline);
        }
    }

    /// <summary>
    /// The world's x–y plane at this object's depth, as the camera shows it, in screen pixels; a flip of the
    /// renderer mirrors the rig about the object's origin.
    /// </summary>
    private Matrix3x2 WorldToScreen(Camera camera)
    {
        var origin = transform.position;
        var o = camera.WorldToScreenPoint(origin);
        var x = camera.WorldToScreenPoint(origin + Vector3.UnitX) - o;
        var y = camera.WorldToScreenPoint(origin + Vector3.UnitY) - o;
        var project = new Matrix3x2(x.X, x.Y, y.X, y.Y, o.X - origin.X * x.X - origin.Y * y.X, o.Y - origin.X * x.Y - origin.Y * y.Y);
        if (!flipX && !flipY) return project;
        var mirror = Matrix3x2.CreateScale(flipX ? -1f : 1f, flipY ? -1f : 1f, new Vector2(origin.X, origin.Y));
        return mirror * project;
    }

    private static Color Whiten(Color c, float amount) =>
        new(c.r + (1f - c.r) * amount, c.g + (1f - c.g) * amount, c.b + (1f - c.b) * amount, c.a);
}
