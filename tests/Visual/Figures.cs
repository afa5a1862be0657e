/*
 * Assembles simple characters from child objects that each carry one ShapeRenderer. Humanoid and
 * Slime create a root and hang shapes on it through Limb, for parts that turn about a joint, and
 * Part, for fixed ones; both end in Shape, which applies the common outline and corner style.
 * Child positions are relative to the root, so moving or mirroring the root carries the whole
 * figure.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Visual;

/// <summary>Placeholder characters made of shapes, posed by turning their limbs.</summary>
internal static class Figures
{
    private static readonly Color Dark = Color.FromHex("#0E1426");
    private static readonly Color Skin = Color.FromHex("#F2C9A0");

    /// <summary>
    /// The pose value scales the limb angles: at 0 the legs hang straight, and larger values swing
    /// them further apart. A negative value swaps the directions.
    /// </summary>
    public static GameObject Humanoid(string name, Vector3 at, Color accent, bool facingRight, float pose)
    {
        var root = new GameObject(name);
        root.transform.position = at;
        // The figure is built facing right; a negative X scale on the root mirrors all its
        // children, so no part needs a second set of coordinates.
        if (!facingRight) root.transform.localScale = new Vector3(-1f, 1f, 1f);
        // Back limbs have a positive Z and front limbs a negative one, which keeps them on either
        // side of the torso at 0.
        Limb(root, "LegBack", new Vector3(-0.08f, 0.55f, 0.02f), -0.35f * pose, new Vector2(0.18f, 0.55f), Color.FromHex("#2B3558"));
        Limb(root, "LegFront", new Vector3(0.08f, 0.55f, -0.02f), 0.35f * pose, new Vector2(0.18f, 0.55f), Color.FromHex("#3A4670"));
        Part(root, "Torso", new Vector3(0f, 0.85f, 0f), ShapeKind.RoundedRectangle, new Vector2(0.5f, 0.6f), accent);
        Limb(root, "ArmBack", new Vector3(-0.18f, 1.08f, 0.03f), 0.6f * pose, new Vector2(0.14f, 0.5f), accent);
        Part(root, "Head", new Vector3(0f, 1.38f, -0.01f), ShapeKind.Circle, new Vector2(0.4f, 0.4f), Skin);
        // The added 0.4 keeps the sword arm turned even at pose 0; at pose 1 the angle is 1.6
        // radians.
        var arm = Limb(root, "ArmFront", new Vector3(0.18f, 1.08f, -0.03f), 1.2f * pose + 0.4f, new Vector2(0.14f, 0.5f), accent);
        var sword = new GameObject("Sword");
        // As a child of the arm, the sword follows each change of the arm's angle.
        sword.transform.SetParent(arm.transform, false);
        sword.transform.localPosition = new Vector3(0f, -0.45f, -0.01f);
        // A quarter turn makes the blade continue along the arm. With its centre 0.3 out and a
        // length of 0.8, it spans from -0.35 to -1.15 in the arm's own space, overlapping the hand
        // end at -0.5.
        sword.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        Shape(sword, ShapeKind.Capsule, new Vector2(0.3f, 0f), new Vector2(0.8f, 0.1f), Color.FromHex("#C9D3E0"));
        return root;
    }

    public static GameObject Slime(string name, Vector3 at, Color body)
    {
        var root = new GameObject(name);
        root.transform.position = at;
        Part(root, "Body", new Vector3(0f, 0.3f, 0f), ShapeKind.Ellipse, new Vector2(0.9f, 0.6f), body);
        Part(root, "Eye", new Vector3(-0.15f, 0.4f, -0.01f), ShapeKind.Circle, new Vector2(0.12f, 0.12f), Dark);
        // The three points form the spike directly in local units, with the base at -0.05 and the
        // tip at 0.2 around the part's position.
        Part(root, "Spike", new Vector3(0f, 0.62f, 0.01f), ShapeKind.Polygon, Vector2.One, body, [new(-0.12f, -0.05f), new(0.12f, -0.05f), new(0f, 0.2f)]);
        return root;
    }

    private static GameObject Limb(GameObject root, string name, Vector3 shoulder, float angle, Vector2 size, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = shoulder;
        go.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        // Moves the shape down by half its length, so its top edge sits at the object's origin and
        // the rotation turns it about the shoulder or hip, not about its middle.
        Shape(go, ShapeKind.RoundedRectangle, new Vector2(0f, -size.Y / 2f), size, color);
        return go;
    }

    private static void Part(GameObject root, string name, Vector3 at, ShapeKind kind, Vector2 size, Color color, Vector2[]? points = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        go.transform.localPosition = at;
        Shape(go, kind, Vector2.Zero, size, color, points);
    }

    private static void Shape(GameObject go, ShapeKind kind, Vector2 offset, Vector2 size, Color color, Vector2[]? points = null)
    {
        var r = go.AddComponent<ShapeRenderer>();
        r.shape = kind;
        r.offset = offset;
        r.size = size;
        r.color = color;
        // Follows the shorter side, so thin parts stay rounded without exceeding half their width:
        // a leg of 0.18 by 0.55 gets 0.072.
        r.cornerRadius = MathF.Min(size.X, size.Y) * 0.4f;
        r.outlineColor = Dark;
        r.outlineWidth = 0.025f;
        // Without points the renderer keeps its own value; only the polygon passes any.
        if (points is not null) r.points = points;
    }
}
