using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Art.Rigs;

/// <summary>
/// Builds one character's rig: bones, then parts in draw order, each outlined in the darkest tone and
/// followed by a hidden white twin that the Hit animation flashes.
/// </summary>
internal sealed class RigBuilder
{
    /// <summary>About 2 px at the battle's zoom.</summary>
    public const float OutlineWidth = 0.018f;

    private readonly List<string> _flashes = [];
    private readonly List<string> _parts = [];

    public RigBuilder(CharacterLook look, float scale)
    {
        Look = look;
        Scale = scale;
        Data = new SkeletonData("visuals/" + look.Id);
        // Everyone is built facing right; enemies stand mirrored to face the heroes.
        Data.AddBone(RigBones.Root, null, 0, 0, 0, look.Hero ? scale : -scale, scale);
    }

    public SkeletonData Data { get; }

    public CharacterLook Look { get; }

    public float Scale { get; }

    /// <summary>The white twins, for the Hit flash.</summary>
    public IReadOnlyList<string> Flashes => _flashes;

    /// <summary>Every shown part, for the Die fade.</summary>
    public IReadOnlyList<string> Parts => _parts;

    public void Bone(string name, string parent, float x, float y, float rotation = 0) => Data.AddBone(name, parent, x, y, rotation);

    public void Part(string slot, string bone, ShapeAttachment shape, bool flash = true)
    {
        var outlined = shape with { Outline = shape.Outline.a > 0 ? shape.Outline : Look.Dark, OutlineWidth = shape.OutlineWidth > 0 ? shape.OutlineWidth : OutlineWidth };
        Data.AddSlot(slot, bone, outlined);
        _parts.Add(slot);
        if (!flash) return;
        var twin = slot + "-flash";
        Data.AddSlot(twin, bone, outlined with { Fill = Color.white, Outline = Color.white }, visible: false);
        _flashes.Add(twin);
    }

    /// <summary>A part with no outline and no flash: shine, glow, eyes.</summary>
    public void Detail(string slot, string bone, ShapeAttachment shape)
    {
        Data.AddSlot(slot, bone, shape);
        _parts.Add(slot);
    }

    public static ShapeAttachment Capsule(float w, float h, Color fill, float x = 0, float y = 0, float rotation = 0) =>
        ShapeAttachment.Capsule(w, h) with { Fill = fill, Offset = new Vector2(x, y), Rotation = rotation };

    /// <summary>A limb hanging from its bone: a vertical stadium of the given length below the joint.</summary>
    public static ShapeAttachment Limb(float thickness, float length, Color fill) =>
        ShapeAttachment.Capsule(thickness, length + thickness) with { Fill = fill, Offset = new Vector2(0, -length / 2f) };

    public static ShapeAttachment Round(float w, float h, float r, Color fill, float x = 0, float y = 0, float rotation = 0) =>
        ShapeAttachment.RoundedRectangle(w, h, r) with { Fill = fill, Offset = new Vector2(x, y), Rotation = rotation };

    public static ShapeAttachment Ellipse(float w, float h, Color fill, float x = 0, float y = 0, float rotation = 0) =>
        ShapeAttachment.Ellipse(w, h) with { Fill = fill, Offset = new Vector2(x, y), Rotation = rotation };

    public static ShapeAttachment Circle(float r, Color fill, float x = 0, float y = 0) =>
        ShapeAttachment.Circle(r) with { Fill = fill, Offset = new Vector2(x, y) };

    public static ShapeAttachment Poly(Color fill, float x, float y, params Vector2[] corners) =>
        ShapeAttachment.Polygon(corners) with { Fill = fill, Offset = new Vector2(x, y) };
}
