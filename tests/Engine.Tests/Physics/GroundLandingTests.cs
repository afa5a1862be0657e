using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Engine.Tests.Physics;

public sealed class GroundLandingTests
{
    /// <summary>
    /// A stage's ground: one very wide box whose object stands on its top face, the box hanging below it.
    /// A character drops onto it from a little height and lands by its object's origin.
    /// </summary>
    [Theory]
    [InlineData(0f, -0.05f)]
    [InlineData(0f, -0.03f)]
    [InlineData(0f, -0.01f)]
    [InlineData(0f, 0f)]
    [InlineData(0f, 0.01f)]
    [InlineData(0f, 0.03f)]
    [InlineData(0f, 0.05f)]
    [InlineData(0f, 0.5f)]
    [InlineData(37.5f, 0f)]
    [InlineData(37.5f, 0.02f)]
    public void A_capsule_landing_over_the_origin_of_the_ground_stands_on_it(float groundX, float offset)
    {
        using var scene = new PhysicsScene();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(groundX, 0f, 0f);
        var box = ground.AddComponent<BoxCollider>();
        box.size = new Vector3(100000f, 1f, 4f);
        box.center = new Vector3(0f, -0.5f, 0f);
        var rb = scene.Character("Hero", groundX + offset, "PlayerTeam", y: 1f);

        scene.Steps(75);

        Assert.InRange(rb.position.Y, -0.01f, 0.02f);
        Assert.Equal(groundX + offset, rb.position.X, 3);
    }
}
