/*
 * Builds the potion as a physics root with one child per drawn part, then wires collider, body and
 * tuning values into CHealthPickup. The work sits in the template's builder, so calling Build only
 * makes the template. The builder needs a running EngineHost whose templates can be searched for
 * the heal effect.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.World;

/// <summary>The dropped health potion: a small bottle that falls, lies on the ground and flies to a hero.</summary>
public static class PotionTemplate
{
    public const string Name = "pickups/health-potion";

    public static Template Build() => new(Name, () =>
    {
        var root = new GameObject(Name) { layer = LayerMask.NameToLayer("Pickup") };
        var body = root.AddComponent<Rigidbody>();
        body.mass = 0.2f;
        body.drag = 1f;
        // Keeps the bottle in the battle plane and upright, however it lands.
        body.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        var collider = root.AddComponent<SphereCollider>();
        // Half of the glass circle's 0.46, so the bottle rests on its drawn edge; neck and cork
        // stick out above the collider.
        collider.radius = 0.23f;

        // Big enough to read as a bottle at battle zoom: round glass, a neck, a cork and a glint.
        Part(root, "neck", RendererShape.Rectangle, new Vector2(0.16f, 0.22f), new Vector2(0f, 0.27f), Palette.Muted, 20);
        // The parts overlap to leave no gaps: the neck spans 0.16 to 0.38 and starts behind the
        // glass, whose top is at 0.23, and the cork begins at 0.355.
        Part(root, "cork", RendererShape.Rectangle, new Vector2(0.2f, 0.09f), new Vector2(0f, 0.4f), Color.FromHex("#8A5A2B"), 21);
        Part(root, "glass", RendererShape.Circle, new Vector2(0.46f), Vector2.Zero, Palette.Health, 21);
        Part(root, "shine", RendererShape.Circle, new Vector2(0.13f), new Vector2(-0.09f, 0.08f), Palette.Shine, 22);

        // The effect is looked up when a potion is built, not when its template is made, which is
        // why WorldTemplates can list the potion ahead of the effects. The 60 is only a starting
        // value, as RestoreHealthValue can be set again at drop time.
        root.AddComponent<CHealthPickup>()
            .Set("_restoreHealthValue", 60)
            .Set("_triggerDistance", 0.25f)
            .Set("_applySpeed", 0.2f)
            .Set("_collider", collider)
            .Set("_rigidbody", body)
            .Set("_targetOffset", new Vector3(0f, 0.8f, 0f))
            .Set("_hitFXPrefab", EngineHost.Require().Templates.Find("fx/heal"));
        return root;
    });

    /// <summary>
    /// The child stays at the root's origin and the offset moves only the drawing, so all offsets
    /// are measured from the collider's centre.
    /// </summary>
    private static void Part(GameObject root, string name, RendererShape shape, Vector2 size, Vector2 offset, Color color, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        var s = go.AddComponent<ShapeRenderer>();
        s.shape = shape;
        s.size = size;
        s.offset = offset;
        s.color = color;
        s.sortingOrder = order;
        s.outlineColor = Palette.TextOutline;
        s.outlineWidth = 0.02f;
    }
}
