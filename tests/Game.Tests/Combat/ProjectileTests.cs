/*
 * Flies pooled arrows through the real physics loop and checks where they end and whom they hit.
 * Arrows finds the pool and the template, and Shoot spawns a shot and fills in its state. The
 * tests then run the host until the shot's object turns inactive, which is how a return to the
 * pool is seen.
 */
using System.Numerics;
using Client.Base.Components;
using Client.Base.Systems;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Pooling;

namespace Wavebreak.Game.Tests.Combat;

public sealed class ProjectileTests
{
    private static (SpawnPool Pool, Template Arrow) Arrows(DuelRig rig)
    {
        var pool = rig.Battle.Host.Resolve<Utils.Common.Modules.Pool.SPool>()!.SpawnPool;
        return (pool, pool.FindTemplate("projectiles/arrow")!);
    }

    // Fills a shot the way a hero's ranged attack does.
    private static CProjectile Shoot(SpawnPool pool, Template template, CCharacter sender, Vector3 at, bool piercing = false)
    {
        // A pooled instance can come with values from an earlier flight, so the start point, the
        // distance travelled, the speed and the hit data are all written anew here.
        var p = pool.Spawn(template, at, Quaternion.Identity).GetComponent<CProjectile>()!;
        p.gameObject.layer = LayerMask.NameToLayer("PlayerTeam");
        ESProjectile.Arm(p, piercing);
        p.Rigidbody.position = at;
        // Has to match the start point along with the body's position, or the first step would
        // seem to begin wherever the last flight ended.
        p.PreviousPosition = at;
        p.TotalTraveled = 0f;
        p.Direction = Vector3.UnitX;
        p.Speed = 1f;
        p.MaxSpeed = 10f;
        p.Sender = sender;
        p.ImpactData = DuelRig.Hit(sender, 10);
        return p;
    }

    [Fact]
    public void A_shot_flies_150_units_from_where_it_was_fired_and_goes_back_to_the_pool()
    {
        using var rig = new DuelRig();
        rig.Freeze();
        var (pool, arrow) = Arrows(rig);
        // Far out and 30 up, nothing stands in the way, so only the distance limit can end the
        // flight. From 500 it should stop near 650, and the range below leaves room for the last
        // step.
        var p = Shoot(pool, arrow, rig.Hero, new Vector3(500f, 30f, 0f));

        rig.Battle.Host.RunUntil(() => !p.gameObject.activeSelf, 30f);

        Assert.False(p.gameObject.activeSelf);
        Assert.InRange(p.PreviousPosition.X, 649f, 652f);
        Assert.Equal(Vector3.One, p.transform.localScale);
    }

    [Fact]
    public void A_shot_into_the_ground_is_returned_without_a_hit()
    {
        using var rig = new DuelRig();
        rig.Freeze();
        var (pool, arrow) = Arrows(rig);
        rig.Place(rig.Enemy, 3f);
        var p = Shoot(pool, arrow, rig.Hero, new Vector3(1f, rig.Ground + 0.5f, 0f));
        // Shoot aims along X, so the shot is turned downwards before the first step runs.
        p.Direction = -Vector3.UnitY;

        rig.Battle.Host.RunUntil(() => !p.gameObject.activeSelf, 3f);

        Assert.False(p.gameObject.activeSelf);
        Assert.All(rig.Enemies, e => Assert.Equal(0, e.DamageTaken.Value));
    }

    [Fact]
    public void A_shot_that_meets_two_opponents_in_one_step_hits_only_one()
    {
        using var rig = new DuelRig();
        rig.Freeze();
        var (pool, arrow) = Arrows(rig);
        // Same-side bodies pass through each other, so both goblins stand in the same place.
        rig.Place(rig.Enemies[0], 3f);
        rig.Place(rig.Enemies[1], 3f);
        var p = Shoot(pool, arrow, rig.Hero, new Vector3(1f, rig.Ground + 0.7f, 0f));

        rig.Battle.Host.RunUntil(() => !p.gameObject.activeSelf, 3f);
        // The shot is already gone by now. The extra time would reveal a late hit on the other
        // goblin.
        rig.Battle.Host.RunFor(0.5f);

        // Which of the two is struck is left open, as they stand in the same place.
        Assert.Equal(1, rig.Enemies.Count(e => e.DamageTaken.Value > 0));
    }

    [Fact]
    public void A_pooled_shot_takes_its_kind_when_fired_not_from_its_last_flight()
    {
        using var rig = new DuelRig();
        rig.Freeze();
        var (pool, arrow) = Arrows(rig);
        rig.Place(rig.Enemies[0], 4f);
        rig.Place(rig.Enemies[1], 40f);
        // The first flight is piercing, which makes the collider a trigger. That is the leftover
        // the second, ordinary shot must not keep.
        var first = Shoot(pool, arrow, rig.Hero, new Vector3(200f, 30f, 0f), piercing: true);
        Assert.True(first.Collider.isTrigger);
        pool.Despawn(first.transform);
        rig.Battle.Host.RunFrames(2);

        var second = Shoot(pool, arrow, rig.Hero, new Vector3(1f, rig.Ground + 0.7f, 0f));
        // Without this the test would prove nothing: a fresh instance would have no earlier kind
        // to carry over.
        Assert.Same(first, second);
        rig.Battle.Host.RunUntil(() => !second.gameObject.activeSelf, 3f);

        Assert.False(second.Collider.isTrigger);
        Assert.True(rig.Enemies[0].DamageTaken.Value > 0, "it struck the first goblin");
        Assert.Equal(0, rig.Enemies[1].DamageTaken.Value);
    }
}
