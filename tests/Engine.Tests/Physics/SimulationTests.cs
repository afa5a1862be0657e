/*
 * Steps whole scenes and checks what the simulation does over time: repeatability, bouncing,
 * friction and the scope of the global settings. Each test creates its own host and disposes it,
 * because the static physics settings act on the current host. RunBattle plays a fixed script and
 * returns the final positions as raw bits, so two runs can be compared exactly.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Physics;
using PhysicsApi = Wavebreak.Engine.Physics.Physics;

namespace Wavebreak.Engine.Tests.Physics;

public sealed class SimulationTests
{
    [Fact]
    public void The_same_scripted_battle_gives_bit_identical_positions()
    {
        Assert.Equal(RunBattle(), RunBattle());
    }

    /// <summary>Two five-strong sides walking into each other, knock-backs, a shot flying and a layer change.</summary>
    private static List<(int X, int Y)> RunBattle()
    {
        using var scene = new PhysicsScene();
        scene.Ground();
        var bodies = new List<Rigidbody>();
        // Heroes stand from x -2 to -5.6 and enemies from 2 to 4.8, pushed towards each other.
        // They are added in turn, so even indexes in bodies are heroes and odd ones enemies, which
        // the script below relies on.
        for (var i = 0; i < 5; i++)
        {
            var hero = scene.Character($"Hero{i}", -2f - i * 0.9f, "PlayerTeam");
            var enemy = scene.Character($"Enemy{i}", 2f + i * 0.7f, "EnemyTeam");
            hero.gameObject.AddComponent<Walker>().Force = 3f + i * 0.1f;
            enemy.gameObject.AddComponent<Walker>().Force = -3f;
            bodies.Add(hero);
            bodies.Add(enemy);
        }
        var shot = scene.Ball("Shot", new Vector3(-8f, 0.9f, 0f), 0.2f, "PlayerTeam");
        bodies.Add(shot.attachedRigidbody!);
        for (var step = 0; step < 500; step++)
        {
            if (step == 150)
            {
                // The first four entries are Hero0, Enemy0, Hero1 and Enemy1. Clearing the
                // velocity first makes the knock-back independent of their walking speed.
                foreach (var rb in bodies.Take(4))
                {
                    rb.velocity = Vector3.Zero;
                    rb.AddForce(new Vector3(-2f, 2.5f, 0f), ForceMode.Impulse);
                }
            }
            if (step == 300) bodies[1].gameObject.layer = LayerMask.NameToLayer("DeathRealm");
            if (shot.gameObject.activeSelf) shot.attachedRigidbody!.AddForce(new Vector3(0.3f, 0f, 0f), ForceMode.VelocityChange);
            scene.Steps(1);
        }
        // Raw bits make any difference count, even one a float tolerance would hide.
        return bodies.Select(b => (BitConverter.SingleToInt32Bits(b.position.X), BitConverter.SingleToInt32Bits(b.position.Y))).ToList();
    }

    /// <summary>
    /// The ball falls 2.75 units to its contact, reaching about sqrt(2 * 9.81 * 2.75) ≈ 7.3 without
    /// drag: above a threshold of 2, below 20. With bounciness 0.8 it should leave at well over the
    /// 3 tested below.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(20f, false)]
    public void A_bouncy_ball_bounces_only_when_it_lands_faster_than_the_threshold(float threshold, bool bounces)
    {
        using var scene = new PhysicsScene();
        scene.Ground().material = new PhysicMaterial { bounciness = 0f };
        var ball = scene.Ball("Ball", new Vector3(0f, 3f, 0f), 0.25f, "Default");
        ball.attachedRigidbody!.useGravity = true;
        ball.material = new PhysicMaterial { bounciness = 0.8f, bounceCombine = PhysicMaterialCombine.Maximum };
        // Set after the scene exists, since the value belongs to the current host and a new host
        // starts from its defaults.
        PhysicsApi.bounceThreshold = threshold;

        var rising = 0f;
        for (var i = 0; i < 60; i++)
        {
            scene.Steps(1);
            rising = MathF.Max(rising, ball.attachedRigidbody.velocity.Y);
        }

        Assert.Equal(bounces, rising > 3f);
    }

    [Fact]
    public void Friction_follows_the_material_in_use_at_each_step()
    {
        using var scene = new PhysicsScene();
        scene.Ground();
        var rb = scene.Character("Hero", 0f, "PlayerTeam");
        // With drag off, friction is what can slow the hero, so the frictionless capsule must keep
        // its speed of 2.
        rb.drag = 0f;
        scene.Steps(10);
        rb.velocity = new Vector3(2f, 0f, 0f);
        scene.Steps(10);
        Assert.Equal(2f, rb.velocity.X, 3);

        rb.GetComponent<CapsuleCollider>()!.material = new PhysicMaterial { dynamicFriction = 1f, frictionCombine = PhysicMaterialCombine.Maximum };
        // Thirty steps are 0.6 s; at friction 1 the speed of 2 is gone after about 2 / 9.81 ≈ 0.2
        // s.
        scene.Steps(30);
        Assert.Equal(0f, rb.velocity.X, 3);
    }

    [Fact]
    public void Physics_settings_belong_to_each_host()
    {
        // The block disposes the first host before the second is created, so the defaults read
        // afterwards show that nothing carried over.
        using (var first = EngineHost.CreateHeadless())
        {
            PhysicsApi.gravity = new Vector3(0f, -1f, 0f);
            Assert.Equal(new Vector3(0f, -1f, 0f), PhysicsApi.gravity);
        }
        using var second = EngineHost.CreateHeadless();
        Assert.Equal(new Vector3(0f, -9.81f, 0f), PhysicsApi.gravity);
        Assert.Equal(2f, PhysicsApi.bounceThreshold);
    }
}
