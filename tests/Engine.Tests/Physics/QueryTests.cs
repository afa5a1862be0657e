/*
 * Checks ray and sphere queries against one fixed layout that the constructor builds for each test
 * case. Expected hits are written as text, name@distance, which Describe produces from a
 * RaycastHit, so order, identity and distance are compared in one string. The raycast theory also
 * repeats in-plane queries against the colliders kept in _colliders, giving a second answer to
 * compare with the scene-wide one. No test steps the simulation, so the bodies stay exactly where
 * they were placed.
 */
using System.Globalization;
using System.Numerics;
using Wavebreak.Engine.Physics;
using PhysicsApi = Wavebreak.Engine.Physics.Physics;

namespace Wavebreak.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly PhysicsScene _scene = new();
    /// <summary>
    /// Holds each collider the constructor creates. One added to the scene but not to this list
    /// would be missed by the one-by-one check.
    /// </summary>
    private readonly List<Collider> _colliders = [];

    public QueryTests()
    {
        // Ground top at y 0; a hero at x 0, enemies at x 3 and 5 (capsules r 0.35 from y 0 to 1.4),
        // a piercing arrow (trigger, r 0.15) at (1.5, 3), and a spawn point box around (8, 1).
        _colliders.Add(_scene.Ground());
        foreach (var (name, x, layer) in new[] { ("Hero", 0f, "PlayerTeam"), ("Enemy1", 3f, "EnemyTeam"), ("Enemy2", 5f, "EnemyTeam") })
            _colliders.Add(_scene.Character(name, x, layer).GetComponent<CapsuleCollider>()!);
        var arrow = _scene.Ball("Arrow", new Vector3(1.5f, 3f, 0f), 0.15f, "EnemyTeam");
        arrow.isTrigger = true;
        _colliders.Add(arrow);
        // The box spans x 7.5 to 8.5 and y 0 to 2, so a tap at x 8.2 hits and one at x 9 misses.
        // The expected distance of 10 from z -10 is measured to the plane z = 0, not to a face at
        // z -0.5.
        var point = new Wavebreak.Engine.Objects.GameObject("Spawn") { layer = LayerMask.NameToLayer("SpawnPoint") };
        point.transform.position = new Vector3(8f, 1f, 0f);
        var box = point.AddComponent<BoxCollider>();
        box.size = new Vector3(1f, 2f, 1f);
        _colliders.Add(box);
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// In-plane distances run to the near surface: Enemy1 at x 3 with radius 0.35 gives 2.65 from x
    /// 0, hence a miss at length 2.6 and a hit at 2.7. For the round cap, y 1.35 is 0.3 above the
    /// cap's centre at 1.05, where the half width is sqrt(0.35² - 0.3²) ≈ 0.18, so the distance
    /// from x 2.5 is 3 - 0.18 - 2.5 = 0.32.
    /// </summary>
    [Theory]
    [InlineData("ahead to the first opponent", 0f, 0.7f, 0f, 1f, 0f, 0f, 100f, "EnemyTeam", "Enemy1@2.65")]
    [InlineData("the mask picks the team", -5f, 0.7f, 0f, 1f, 0f, 0f, 100f, "PlayerTeam", "Hero@4.65")]
    [InlineData("no collider on the masked layer", 0f, 0.7f, 0f, 1f, 0f, 0f, 100f, "DeathRealm", "")]
    [InlineData("too short to reach", 0f, 0.7f, 0f, 1f, 0f, 0f, 2.6f, "EnemyTeam", "")]
    [InlineData("just long enough", 0f, 0.7f, 0f, 1f, 0f, 0f, 2.7f, "EnemyTeam", "Enemy1@2.65")]
    [InlineData("closest of several, from behind", 10f, 0.7f, 0f, -1f, 0f, 0f, 100f, "EnemyTeam", "Enemy2@4.65")]
    [InlineData("a start inside hits at once", 3.1f, 0.7f, 0f, 1f, 0f, 0f, 100f, "EnemyTeam", "Enemy1@0")]
    [InlineData("down onto the ground", 2f, 2f, 0f, 0f, -1f, 0f, 1000f, "Default", "Ground@2")]
    [InlineData("over the capsules' heads", 0f, 1.8f, 0f, 1f, 0f, 0f, 100f, "EnemyTeam", "")]
    [InlineData("a cap is round", 2.5f, 1.35f, 0f, 1f, 0f, 0f, 100f, "EnemyTeam", "Enemy1@0.32")]
    [InlineData("triggers count by default", 0f, 3f, 0f, 1f, 0f, 0f, 100f, "EnemyTeam", "Arrow@1.35")]
    [InlineData("an unnormalised direction", 0f, 0.7f, 0f, 4f, 0f, 0f, 100f, "EnemyTeam", "Enemy1@2.65")]
    [InlineData("a tap through the camera", 8.2f, 1.5f, -10f, 0f, 0f, 1f, float.PositiveInfinity, "SpawnPoint", "Spawn@10")]
    [InlineData("a tap beside it", 9f, 1.5f, -10f, 0f, 0f, 1f, float.PositiveInfinity, "SpawnPoint", "")]
    [InlineData("a tap that looks away", 8.2f, 1.5f, -10f, 0f, 0f, -1f, float.PositiveInfinity, "SpawnPoint", "")]
    public void Raycast_reports_the_closest_hit_on_the_mask(string why, float ox, float oy, float oz, float dx, float dy, float dz,
        float length, string layer, string expected)
    {
        var origin = new Vector3(ox, oy, oz);
        var direction = new Vector3(dx, dy, dz);

        var hit = PhysicsApi.Raycast(origin, direction, out var info, length, LayerMask.GetMask(layer));

        Assert.True(hit == (expected != ""), why);
        Assert.Equal(expected, hit ? Describe(info) : "");
        // The overload without hit details must agree with the detailed one.
        Assert.Equal(hit, PhysicsApi.Raycast(origin, direction, length, LayerMask.GetMask(layer)));

        // Testing the layer's colliders one by one finds the same hit, for rays in the plane.
        if (dz != 0f) return;
        // Normalised here so that distances are in world units; the case with direction (4, 0, 0)
        // still expects 2.65.
        var ray = new Wavebreak.Engine.Rendering.Ray(origin, Vector3.Normalize(direction));
        // Misses become null and OfType drops them; the rest are sorted by the number after the @,
        // and no hit at all yields the empty string the cases use.
        var one = _colliders.Where(c => c.gameObject.layer == LayerMask.NameToLayer(layer))
            .Select(c => c.Raycast(ray, out var h, length) ? Describe(h) : null).OfType<string>()
            .OrderBy(d => float.Parse(d[(d.IndexOf('@') + 1)..], CultureInfo.InvariantCulture)).FirstOrDefault() ?? "";
        Assert.Equal(expected, one);
    }

    /// <summary>
    /// A hit distance is how far the sphere's centre travels before touching: 3 - 0.35 - 1 = 1.65
    /// for Enemy1 from x 0. From x 3.6 with radius 0.2 the sphere is 0.6 from Enemy1's axis, more
    /// than the 0.55 of both radii, so it starts clear of it and meets Enemy2 after 5 - 0.55 - 3.6
    /// = 0.85.
    /// </summary>
    [Theory]
    [InlineData("every opponent ahead, nearest first", 0f, 1f, 5f, "Enemy1@1.65 Enemy2@3.65")]
    [InlineData("the length stops the sweep", 0f, 1f, 2f, "Enemy1@1.65")]
    [InlineData("overlaps at the start come first", 2.5f, 1f, 5f, "Enemy1@0 Enemy2@1.15")]
    [InlineData("a thin sweep between them meets only the far one", 3.6f, 0.2f, 5f, "Enemy2@0.85")]
    [InlineData("pointing away", -1f, 0.5f, -5f, "")]
    public void SphereCastAll_reports_every_hit_by_distance(string why, float ox, float radius, float length, string expected)
    {
        // A negative length in the case data means a sweep to the left; the query itself receives
        // the absolute value.
        var direction = length < 0 ? -Vector3.UnitX : Vector3.UnitX;
        var hits = PhysicsApi.SphereCastAll(new Vector3(ox, 0.7f, 0f), radius, direction, MathF.Abs(length), LayerMask.GetMask("EnemyTeam"));

        Assert.True(expected == string.Join(" ", hits.Select(Describe)), why);
    }

    [Fact]
    public void RaycastAll_lists_every_hit_nearest_first_and_triggers_can_be_left_out()
    {
        var all = PhysicsApi.RaycastAll(new Vector3(-1f, 0.7f, 0f), Vector3.UnitX, 100f, LayerMask.GetMask("PlayerTeam", "EnemyTeam"));
        Assert.Equal("Hero@0.65 Enemy1@3.65 Enemy2@5.65", string.Join(" ", all.Select(Describe)));

        // At y 3 the arrow trigger is the one EnemyTeam collider in the way, as the capsules end
        // at 1.4, so ignoring triggers must leave no hit.
        var solidOnly = PhysicsApi.Raycast(new Vector3(0f, 3f, 0f), Vector3.UnitX, out _, 100f, LayerMask.GetMask("EnemyTeam"),
            QueryTriggerInteraction.Ignore);
        Assert.False(solidOnly);
    }

    [Fact]
    public void A_layer_change_takes_effect_for_the_next_query()
    {
        var mask = LayerMask.GetMask("EnemyTeam");
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0.7f, 0f), Vector3.UnitX, out var first, 100f, mask));
        Assert.Equal("Enemy1", first.gameObject!.name);

        // No step runs between the change and the next query, so the new layer has to be seen at
        // once and the ray must pass Enemy1.
        first.gameObject.layer = LayerMask.NameToLayer("DeathRealm");

        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0.7f, 0f), Vector3.UnitX, out var next, 100f, mask));
        Assert.Equal("Enemy2", next.gameObject!.name);
    }

    [Fact]
    public void The_hit_carries_point_normal_and_body()
    {
        Assert.True(PhysicsApi.Raycast(new Vector3(0f, 0.7f, 0f), Vector3.UnitX, out var hit, 100f, LayerMask.GetMask("EnemyTeam")));

        Assert.Equal(2.65f, hit.point.X, 4);
        Assert.Equal(0.7f, hit.point.Y, 4);
        Assert.Equal(-Vector3.UnitX, hit.normal);
        Assert.Same(hit.collider!.GetComponent<Rigidbody>(), hit.rigidbody);
        Assert.Same(hit.gameObject!.transform, hit.transform);
    }

    /// <summary>
    /// Rounding to two decimals hides float noise, and the invariant culture keeps the decimal
    /// point the expected strings and the parsing depend on.
    /// </summary>
    private static string Describe(RaycastHit hit) =>
        $"{hit.gameObject!.name}@{MathF.Round(hit.distance, 2).ToString(CultureInfo.InvariantCulture)}";
}
