/*
 * Checks that colliders and bodies in the physics world follow their game objects through moves,
 * scaling, disabling and kinematic motion. The test class owns a PhysicsScene, which xUnit creates
 * anew for each test and disposes afterwards. Most results are probed with HitsAt; some changes
 * show at once, while others are checked after a step.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using PhysicsApi = Wavebreak.Engine.Physics.Physics;

namespace Wavebreak.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The ray runs from z -5 to z 5 and so crosses the plane z = 0, which tells whether a collider
    /// covers the point (x, y).
    /// </summary>
    private static bool HitsAt(float x, float y) =>
        PhysicsApi.Raycast(new Vector3(x, y, -5f), Vector3.UnitZ, 10f);

    [Fact]
    public void A_collider_added_before_its_body_or_on_a_child_moves_with_the_body()
    {
        var root = new GameObject("Root");
        root.AddComponent<SphereCollider>().radius = 0.5f;
        var child = new GameObject("Child");
        child.transform.SetParent(root.transform);
        child.transform.localPosition = new Vector3(3f, 0f, 0f);
        child.AddComponent<BoxCollider>();
        var rb = root.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.velocity = new Vector3(0f, 5f, 0f);

        // 50 steps of 0.02 s at speed 5 carry the body 5 units up, and the child collider with it.
        _scene.Steps(50);

        Assert.True(HitsAt(0f, 5f) && HitsAt(3f, 5f));
        Assert.False(HitsAt(0f, 0f) || HitsAt(3f, 0f));
        Assert.Same(rb, child.GetComponent<BoxCollider>()!.attachedRigidbody);

        // Disabling the body releases its colliders but leaves them in the world where they last
        // were.
        rb.enabled = false;
        _scene.Steps(10);
        Assert.Null(child.GetComponent<BoxCollider>()!.attachedRigidbody);
        Assert.True(HitsAt(0f, 5f) && HitsAt(3f, 5f), "left behind as still colliders");
    }

    [Fact]
    public void A_sphere_follows_its_object_scale_and_centre()
    {
        var ball = _scene.Ball("Shot", Vector3.Zero, 0.2f, "Default");
        Assert.False(HitsAt(0.5f, 0f));

        ball.transform.localScale = new Vector3(3f, 3f, 3f);
        _scene.Steps(1);
        // The radius of 0.2 scaled by 3 is 0.6, so x = 0.5 is now inside and the bounds measure
        // 1.2 across.
        Assert.True(HitsAt(0.5f, 0f));
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), ball.bounds.size);

        ball.center = new Vector3(0f, 2f, 0f);
        // The centre is scaled as well: 2 × 3 = 6, and 6.2 lies within 0.6 of it. No step is
        // needed for the ray to see the change.
        Assert.True(HitsAt(0f, 6.2f));
    }

    [Fact]
    public void Disabled_or_inactive_colliders_leave_the_world_at_once_and_come_back()
    {
        var box = new GameObject("Box").AddComponent<BoxCollider>();
        // No step runs in this test, so each raycast must already reflect the change made just
        // before it.
        Assert.True(HitsAt(0f, 0f));

        box.enabled = false;
        Assert.False(HitsAt(0f, 0f));
        box.enabled = true;
        box.gameObject.SetActive(false);
        Assert.False(HitsAt(0f, 0f));
        box.gameObject.SetActive(true);
        Assert.True(HitsAt(0f, 0f));
    }

    [Fact]
    public void A_kinematic_body_is_moved_only_by_its_position()
    {
        _scene.Ground();
        var potion = _scene.Ball("Potion", new Vector3(0f, 2f, 0f), 0.2f, "Pickup");
        var rb = potion.attachedRigidbody!;
        rb.useGravity = true;
        rb.isKinematic = true;
        rb.AddForce(new Vector3(0f, -50f, 0f), ForceMode.Impulse);

        for (var i = 0; i < 10; i++)
        {
            rb.position += new Vector3(0.2f, 0f, 0f);
            _scene.Steps(1);
        }

        Assert.Equal(2f, rb.position.X, 4);
        // Ten moves of 0.2 add up to x = 2, while y stays exactly 2: neither gravity nor the
        // impulse acts on a kinematic body.
        Assert.Equal(2f, rb.position.Y);
        rb.isKinematic = false;
        _scene.Steps(60);
        // Once dynamic again, the ball falls and comes to rest with its centre one radius, 0.2,
        // above the ground.
        Assert.Equal(0.2f, rb.position.Y, 1);
    }
}
