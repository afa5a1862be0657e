/*
 * Checks which collision and trigger events bodies receive, in what order, and when they start and
 * stop. The constructor lays the ground; tests then place characters or balls, step the scene, and
 * read the events from ContactLog or from R3 streams. Characters touch the ground too, so logs are
 * filtered by the other object's name. Changes made between steps, such as a new handler or layer,
 * are judged by the events of later steps.
 */
using System.Numerics;
using R3;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Engine.Tests.Physics;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which keeps them apart
/// from the allocation measurement below.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class ContactEventTests : IDisposable
{
    private readonly PhysicsScene _scene = new();

    public ContactEventTests() => _scene.Ground();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Sets hero and enemy 2 units apart on opposing teams and walks them towards each other with
    /// equal and opposite forces. They go on pushing after they meet, so the contact lasts until a
    /// test changes something.
    /// </summary>
    private (Rigidbody Hero, Rigidbody Enemy, ContactLog HeroLog, ContactLog EnemyLog) Opponents()
    {
        var hero = _scene.Character("Hero", -1f, "PlayerTeam");
        var enemy = _scene.Character("Enemy", 1f, "EnemyTeam");
        hero.gameObject.AddComponent<Walker>().Force = 3f;
        enemy.gameObject.AddComponent<Walker>().Force = -3f;
        return (hero, enemy, hero.gameObject.AddComponent<ContactLog>(), enemy.gameObject.AddComponent<ContactLog>());
    }

    [Fact]
    public void Opponents_walking_into_each_other_enter_once_stay_every_step_and_exit_once_when_parted()
    {
        var (hero, enemy, heroLog, enemyLog) = Opponents();

        _scene.Host.RunUntil(() => heroLog.With("Enemy").Count > 0, maxSeconds: 5f);
        // Single also checks that exactly one Enemy entry exists when the run stops. Its frame is
        // the start of the unbroken sequence checked below.
        var entered = heroLog.Entries.Single(e => e.Other == "Enemy").Frame;
        _scene.Steps(100);

        // Parted: the walking stops and both are sent apart.
        hero.GetComponent<Walker>()!.Force = 0f;
        enemy.GetComponent<Walker>()!.Force = 0f;
        hero.velocity = new Vector3(-5f, 0f, 0f);
        enemy.velocity = new Vector3(5f, 0f, 0f);
        _scene.Steps(30);

        foreach (var log in new[] { heroLog, enemyLog })
        {
            var kinds = log.With(log == heroLog ? "Enemy" : "Hero");
            Assert.Equal("CollisionEnter", kinds[0]);
            Assert.Equal("CollisionExit", kinds[^1]);
            Assert.All(kinds.Skip(1).SkipLast(1), k => Assert.Equal("CollisionStay", k));
            var frames = log.Entries.Where(e => e.Other != "Ground").Select(e => e.Frame).ToList();
            // Consecutive frame numbers from the first contact on prove one event per step, with
            // no gap and no duplicate, on both sides.
            Assert.Equal(Enumerable.Range(entered, frames.Count), frames);
            Assert.True(kinds.Count > 100);
        }
        Assert.True(hero.position.X < -1f && enemy.position.X > 1f);
    }

    [Fact]
    public void The_collision_names_the_other_side_and_how_they_met()
    {
        var (_, _, heroLog, _) = Opponents();
        Collision? seen = null;
        // The hero also touches the ground, so the filter keeps a ground contact from being taken
        // for the meeting.
        heroLog.OnCollisionEnterAsObservable().Where(c => c.gameObject.name == "Enemy").Subscribe(c => seen = c);

        _scene.Host.RunUntil(() => seen is not null, maxSeconds: 5f);

        Assert.Equal("Enemy", seen!.collider.gameObject.name);
        Assert.Same(seen.collider.attachedRigidbody, seen.rigidbody);
        // Velocity is that of the other side relative to the hero: the enemy moves towards
        // negative x. The normals also have x = -1, pointing from the enemy to the hero.
        Assert.True(seen.relativeVelocity.X < 0f, "the enemy comes at the hero from the right");
        Assert.NotEqual(0, seen.contactCount);
        Assert.All(seen.contacts, p => Assert.Equal(-1f, p.normal.X, 3));
    }

    [Fact]
    public void A_handler_added_or_removed_while_bodies_touch_hears_from_the_next_step_on()
    {
        var (_, enemy, heroLog, _) = Opponents();
        _scene.Host.RunUntil(() => heroLog.With("Enemy").Count > 0, maxSeconds: 5f);

        // Added when the contact already exists, so this log hears only CollisionStay and no
        // CollisionEnter. At least four of the six steps must be heard.
        var late = enemy.gameObject.AddComponent<ContactLog>();
        _scene.Steps(6);
        var heard = late.With("Hero");
        Assert.True(heard.Count >= 4 && heard.All(k => k == "CollisionStay"), string.Join(" ", heard));

        // Destroy takes effect at the end of the frame, so one step runs before the count is
        // taken; after that the count must not grow.
        Wavebreak.Engine.Objects.EngineObject.Destroy(late);
        _scene.Steps(1);
        var before = late.With("Hero").Count;
        var others = heroLog.With("Enemy").Count;
        _scene.Steps(6);
        Assert.Equal(before, late.With("Hero").Count);
        Assert.True(heroLog.With("Enemy").Count >= others + 4, "the other side goes on hearing");
    }

    [Fact]
    public void Same_team_bodies_pass_through_each_other_without_events()
    {
        var a = _scene.Character("A", -1f, "PlayerTeam");
        var b = _scene.Character("B", 1f, "PlayerTeam");
        a.gameObject.AddComponent<Walker>().Force = 3f;
        b.gameObject.AddComponent<Walker>().Force = -3f;
        var log = a.gameObject.AddComponent<ContactLog>();

        _scene.Steps(150);

        Assert.Empty(log.With("B"));
        // Starting at -1 and 1, A can end up to the right of B only by passing through. An empty
        // log alone would also fit two bodies that never met.
        Assert.True(a.position.X > b.position.X, "they walked past each other");
    }

    [Fact]
    public void A_body_frozen_in_place_is_not_pushed_and_moves_again_when_unfrozen()
    {
        var (_, enemy, _, _) = Opponents();
        enemy.GetComponent<Walker>()!.Force = 0f;
        enemy.constraints = RigidbodyConstraints.FreezeAll;
        _scene.Steps(150);
        // The comparison is exact: the hero has been pushing for much of the 150 steps without
        // shifting the enemy at all.
        Assert.Equal(1f, enemy.position.X);

        // Leaves out FreezePositionX, so the hero, who is still walking, can push the enemy along.
        enemy.constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        _scene.Steps(50);
        Assert.True(enemy.position.X > 1.05f, $"pushed to {enemy.position.X}");
    }

    [Fact]
    public void An_object_deactivated_by_one_event_hears_no_more_of_that_dispatch()
    {
        // A shot spawned touching both an enemy and the ground goes away at its first hit.
        _scene.Character("Enemy", 0f, "EnemyTeam");
        var shot = _scene.Ball("Shot", new Vector3(0.4f, 0.1f, 0f), 0.2f, "PlayerTeam");
        var log = shot.gameObject.AddComponent<ContactLog>();
        log.OnEntry = l => l.gameObject.SetActive(false);

        _scene.Steps(3);

        // A single entry means that the second contact was not delivered after the deactivation,
        // and also that switching the object off sent it no CollisionExit.
        Assert.Single(log.Entries);
        Assert.Equal("CollisionEnter", log.Entries[0].Kind);
    }

    [Fact]
    public void Triggers_report_overlaps_to_both_sides_and_push_nothing()
    {
        var enemy = _scene.Character("Enemy", 2f, "EnemyTeam");
        var arrow = _scene.Ball("Arrow", new Vector3(0f, 0.7f, 0f), 0.15f, "PlayerTeam");
        arrow.isTrigger = true;
        arrow.attachedRigidbody!.velocity = new Vector3(5f, 0f, 0f);
        var entered = new List<string>();
        arrow.OnTriggerEnterAsObservable().Subscribe(c => entered.Add(c.gameObject.name));
        var enemyLog = enemy.gameObject.AddComponent<ContactLog>();

        // 40 steps of 0.02 s at speed 5 cover 4 units, which takes the arrow past the enemy at x =
        // 2 and out of the overlap again.
        _scene.Steps(40);

        Assert.Equal(["Enemy"], entered);
        Assert.Equal("TriggerEnter", enemyLog.With("Arrow")[0]);
        Assert.Equal("TriggerExit", enemyLog.With("Arrow")[^1]);
        Assert.True(arrow.transform.position.X > 3.5f, "the arrow flew on");
        Assert.Equal(2f, enemy.position.X, 3);
    }

    [Fact]
    public void A_collider_turned_trigger_while_touching_ends_its_collision_and_begins_an_overlap()
    {
        var enemy = _scene.Character("Enemy", 0f, "EnemyTeam");
        var ball = _scene.Ball("Ball", new Vector3(0.4f, 0.7f, 0f), 0.15f, "PlayerTeam");
        var log = enemy.gameObject.AddComponent<ContactLog>();
        _scene.Steps(3);
        Assert.Equal("CollisionEnter", log.With("Ball")[0]);

        ball.isTrigger = true;
        ball.transform.position = new Vector3(0.2f, 0.7f, 0f);
        _scene.Steps(3);
        ball.isTrigger = false;
        _scene.Steps(3);

        // Trigger events go out before collision events of the same step.
        var kinds = log.With("Ball").Distinct().ToList();
        // Distinct keeps only the first appearance of a kind, so another CollisionEnter after the
        // ball turns solid again would not show here. The last assertion covers that return to
        // colliding.
        Assert.Equal(["CollisionEnter", "CollisionStay", "TriggerEnter", "CollisionExit", "TriggerStay", "TriggerExit"], kinds);
        var toggled = log.Entries.First(e => e.Kind == "CollisionExit").Frame;
        // Equal frames show that the old contact ends and the overlap begins within one step.
        Assert.Equal(toggled, log.Entries.First(e => e.Kind == "TriggerEnter").Frame);
        Assert.Equal("CollisionStay", log.With("Ball")[^1]);
    }

    [Fact]
    public void Stepping_a_steady_pile_allocates_nothing()
    {
        var (hero, _, heroLog, enemyLog) = Opponents();
        // The logs add an entry for every event, and their growing lists would count as
        // allocations, so they go before measuring.
        Wavebreak.Engine.Objects.EngineObject.DestroyImmediate(heroLog);
        Wavebreak.Engine.Objects.EngineObject.DestroyImmediate(enemyLog);
        var stays = 0;
        hero.OnCollisionStayAsObservable().Subscribe(_ => stays++);
        // Gives the bodies time to meet and lets first-time allocations happen before the measured
        // stretch.
        _scene.Steps(200);
        stays = 0;

        // Counts the calling thread only, so allocations on other threads do not disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Steps(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Two contacts over 100 steps give 200 stays. Without this check, a scene that delivered
        // no events would pass as free of allocations.
        Assert.True(stays >= 200, "stays with the enemy and the ground are delivered");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_layer_change_takes_effect_at_the_next_step()
    {
        var (hero, enemy, heroLog, _) = Opponents();
        _scene.Host.RunUntil(() => heroLog.With("Enemy").Count > 0, maxSeconds: 5f);

        enemy.gameObject.layer = LayerMask.NameToLayer("DeathRealm");
        _scene.Steps(60);

        // The exit arrives although the bodies were still pressed together, and the hero then
        // walks on past the enemy.
        Assert.Equal("CollisionExit", heroLog.With("Enemy")[^1]);
        Assert.True(hero.position.X > enemy.position.X, "the dead fall out of the way");
    }
}
