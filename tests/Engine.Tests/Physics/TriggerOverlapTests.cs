/*
 * Holds a trigger sphere inside a standing enemy while it also dips into the ground, from y 0.4
 * with radius 0.5 down to -0.1. After a warm-up it counts stay events and allocated bytes over a
 * hundred steps, then checks that neither body moved.
 */
using System.Numerics;
using R3;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Engine.Tests.Physics;

[Collection(AllocationChecks.Name)]
public sealed class TriggerOverlapTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_trigger_held_inside_a_body_and_over_the_ground_hears_every_step_pushes_nothing_and_allocates_nothing()
    {
        _scene.Ground();
        var enemy = _scene.Character("Enemy", 2f, "EnemyTeam");
        var ward = _scene.Ball("Ward", new Vector3(2f, 0.4f, 0f), 0.5f, "PlayerTeam");
        ward.isTrigger = true;
        var stays = 0;
        // The name filter leaves out stay events from the ground, so the count is one per step.
        ward.OnTriggerStayAsObservable().Subscribe(c => { if (c.gameObject.name == "Enemy") stays++; });
        _scene.Steps(60);
        stays = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Steps(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(100, stays);
        Assert.Equal(0, allocated);
        Assert.Equal(2f, enemy.position.X, 3);
        Assert.Equal(new Vector3(2f, 0.4f, 0f), ward.transform.position);
    }
}
