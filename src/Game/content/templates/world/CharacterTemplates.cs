using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art.Rigs;

namespace Wavebreak.Game.Content.Templates.World;

/// <summary>
/// The characters' two halves: a root with its body (capsule and rigid body, origin at the feet) and a
/// visual with its rig from the art catalogue, spawned as the root's child.
/// </summary>
public static class CharacterTemplates
{
    public const string Body = "characters/body";
    public const string LargeBody = "characters/body-large";

    /// <summary>Slows a walker to its cruising speed; the combat system pushes against it.</summary>
    private const float BodyDrag = 2f;

    public static Template BodyTemplate() => new(Body, () => BuildBody(Body, radius: 0.35f, height: 1.4f));

    public static Template LargeBodyTemplate() => new(LargeBody, () => BuildBody(LargeBody, radius: 0.55f, height: 2.2f));

    /// <summary>One visual template per rig of the art catalogue.</summary>
    public static IEnumerable<Template> VisualTemplates()
    {
        foreach (var name in CharacterRigs.Names)
        {
            var visual = name;
            yield return new Template(visual, () => BuildVisual(visual));
        }
    }

    private static GameObject BuildBody(string name, float radius, float height)
    {
        var go = new GameObject(name);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = height;
        capsule.center = new Vector3(0f, height / 2f, 0f);
        var body = go.AddComponent<Rigidbody>();
        body.drag = BodyDrag;
        body.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        go.AddComponent<CCharacter>()
            .Set("_collider", capsule)
            .Set("_rigidbody", body);
        return go;
    }

    private static GameObject BuildVisual(string name)
    {
        var go = new GameObject(name);
        var rig = go.AddComponent<SkeletonAnimation>();
        rig.Initialize(CharacterRigs.Find(name)!);
        rig.AnimationState.SetAnimation(0, "Idle", true);
        var renderer = go.AddComponent<SkeletonRenderer>();
        go.AddComponent<CharacterVisual>()
            .Set("_visualType", CharacterVisualType.SkeletonAnimator)
            .Set("_hitColor", Color.white)
            .Set("_skeletonAnimation", rig)
            .Set("_renderer", renderer);
        return go;
    }
}
