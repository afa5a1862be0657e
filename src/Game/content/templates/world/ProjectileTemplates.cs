/*
 * Builds the shots from one shared body and a drawing chosen per kind. Each public method pairs a
 * collider radius with a drawing action from ArrowShape or the private Orb overload, and Build
 * runs that action on a "look" child before wiring the components. Drawings must point along +X,
 * because FaceFlight leaves them unrotated when flying right and turns them half a circle when
 * flying left.
 */
using System.Numerics;
using Client.Base.Components;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.World;

/// <summary>
/// The shots: a body without gravity, a ball collider whose trigger flag the shooter sets, and a drawing
/// that turns to face its flight. One template per kind of shot, so a pooled one never changes kind.
/// </summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// The ball covers only the middle of the arrow: its radius is 0.12, while the tip reaches 0.47
    /// from the centre.
    /// </summary>
    public static Template Arrow() => new("projectiles/arrow", () => Build(0.12f, ArrowShape(0.7f, Palette.TrimLight, Hex("#8A5A2B"))));

    public static Template Bolt() => new("projectiles/bolt", () => Build(0.14f, Orb(0.3f, Hex("#7FE0FF"), Hex("#E0F8FF"))));

    /// <summary>
    /// The inner call picks the private overload that draws; this parameterless one makes the
    /// template.
    /// </summary>
    public static Template Orb() => new("projectiles/orb", () => Build(0.2f, Orb(0.42f, Hex("#B46BFF"), Hex("#F0E0FF"))));

    public static Template PiercingArrow() => new("projectiles/piercing-arrow", () => Build(0.15f, ArrowShape(1.1f, Palette.Gem, Palette.GemLight)));

    public static Template Pyroblast() => new("projectiles/pyroblast", () => Build(0.25f, Orb(0.5f, Hex("#FF7A1C"), Hex("#FFE08A"))));

    /// <summary>
    /// The radius is given apart from the drawing, so resizing a shot's look does not resize its
    /// collider.
    /// </summary>
    private static GameObject Build(float radius, Action<GameObject> draw)
    {
        var root = new GameObject("projectile");
        var body = root.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.mass = 0.05f;
        body.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        var collider = root.AddComponent<SphereCollider>();
        collider.radius = radius;

        // The drawing gets its own child so that FaceFlight can turn it while the root, with its
        // rotation frozen, stays as it is.
        var look = new GameObject("look");
        look.transform.SetParent(root.transform, false);
        // Has to run before the components are wired: it adds the renderer that GetComponent
        // fetches below for CProjectile. That is the renderer on the look itself, the shaft or the
        // glow, not those on its children.
        draw(look);
        root.AddComponent<FaceFlight>().Set("_look", look.transform).Set("_body", body);
        root.AddComponent<CProjectile>()
            .Set("_rigidbody", body)
            .Set("_collider", collider)
            .Set("_renderer", look.GetComponent<Renderer>());
        return root;
    }

    /// <summary>
    /// Points are worked out from the middle of the shaft. With a length of 0.7 the tip runs from x
    /// = 0.29 to 0.47, overlapping the shaft's end at 0.35, and the fletching trails from -0.35
    /// back to -0.47 with a notch at -0.39.
    /// </summary>
    private static Action<GameObject> ArrowShape(float length, Color head, Color shaft) => go =>
    {
        var s = go.AddComponent<ShapeRenderer>();
        s.shape = RendererShape.Line;
        s.size = new Vector2(length, 0.06f);
        s.color = shaft;
        s.sortingOrder = 20;
        var tip = new GameObject("tip");
        tip.transform.SetParent(go.transform, false);
        var t = tip.AddComponent<ShapeRenderer>();
        t.shape = RendererShape.Polygon;
        t.points = [new(length * 0.5f + 0.12f, 0f), new(length * 0.5f - 0.06f, 0.08f), new(length * 0.5f - 0.06f, -0.08f)];
        t.color = head;
        t.sortingOrder = 21;
        var fletch = new GameObject("fletching");
        fletch.transform.SetParent(go.transform, false);
        var f = fletch.AddComponent<ShapeRenderer>();
        f.shape = RendererShape.Polygon;
        f.points = [new(-length * 0.5f, 0f), new(-length * 0.5f - 0.12f, 0.08f), new(-length * 0.5f - 0.04f, 0f), new(-length * 0.5f - 0.12f, -0.08f)];
        f.color = Palette.Muted;
        f.sortingOrder = 21;
    };

    /// <summary>
    /// Everything scales with size, layered as trail (19), glow (20) and core (21). For 0.3 the
    /// trail is 0.54 long and centred at -0.21, so it spans -0.48 to 0.06: its front hides behind
    /// the glow and the rest streams out opposite to the flight.
    /// </summary>
    private static Action<GameObject> Orb(float size, Color glow, Color core) => go =>
    {
        var s = go.AddComponent<ShapeRenderer>();
        s.shape = RendererShape.Circle;
        s.size = new Vector2(size);
        s.color = glow;
        s.outlineColor = glow.WithAlpha(0.35f);
        s.outlineWidth = size * 0.15f;
        s.sortingOrder = 20;
        var trail = new GameObject("trail");
        trail.transform.SetParent(go.transform, false);
        var t = trail.AddComponent<ShapeRenderer>();
        t.shape = RendererShape.Capsule;
        t.size = new Vector2(size * 1.8f, size * 0.5f);
        t.offset = new Vector2(-size * 0.7f, 0f);
        t.color = glow.WithAlpha(0.45f);
        t.sortingOrder = 19;
        var heart = new GameObject("core");
        heart.transform.SetParent(go.transform, false);
        var c = heart.AddComponent<ShapeRenderer>();
        c.shape = RendererShape.Circle;
        c.size = new Vector2(size * 0.5f);
        c.color = core;
        c.sortingOrder = 21;
    };

    private static Color Hex(string hex) => Color.FromHex(hex);
}
