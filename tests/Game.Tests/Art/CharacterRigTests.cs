/*
 * Checks that the characters in the design data have rigs and portraits, and that the rigs keep to
 * shared rules on animation names and timing, size, facing and outline colour. Most of this reads
 * the rig data directly; the size test poses a Skeleton and measures it with Extent, and the last
 * test plays animations on a headless host. Rig names begin with visuals/, and the part after it
 * leads to the matching look and portrait.
 */
using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Art;
using Wavebreak.Game.Content.Art.Rigs;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Art;

public sealed class CharacterRigTests
{
    private static readonly string[] Required = ["Idle", "Idle2", "Run", "Attack1", "Attack2", "Attack3", "Hit", "Die"];

    public static TheoryData<string> Rigs()
    {
        var data = new TheoryData<string>();
        foreach (var name in CharacterRigs.Names) data.Add(name);
        return data;
    }

    [Fact]
    public void Every_character_the_design_data_shows_has_a_rig_and_a_portrait()
    {
        // The JSON is searched as plain text, so a prefab name counts however deeply it is nested,
        // and one used by several entries counts once.
        var visuals = Directory.EnumerateFiles(DesignDataLoader.DefaultRoot, "*.json", SearchOption.AllDirectories)
            .SelectMany(f => System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(f), "\"_visualPrefab\"\\s*:\\s*\"([^\"]+)\"").Select(m => m.Groups[1].Value))
            .Distinct().ToList();

        // This catches a search that finds too little, and has to change when the data gains or
        // loses a visual.
        Assert.Equal(16, visuals.Count);
        Assert.All(visuals, v => Assert.NotNull(CharacterRigs.Find(v)));
        Assert.All(visuals, v => Assert.True(ArtCatalogue.Contains("portraits/" + v["visuals/".Length..]), v));
        Assert.Null(CharacterRigs.Find("visuals/nobody"));
        // Repeated lookups give the same rig object, so callers share it.
        Assert.Same(CharacterRigs.Find("visuals/knight"), CharacterRigs.Find("visuals/knight"));
    }

    [Theory]
    [MemberData(nameof(Rigs))]
    public void A_rig_has_the_animations_with_the_strike_event_inside_each_attack(string name)
    {
        var rig = CharacterRigs.Find(name)!;

        foreach (var animation in Required) Assert.NotNull(rig.FindAnimation(animation));
        Assert.Equal(1.2f, rig.FindAnimation("Idle")!.Duration);
        Assert.Equal(0.5f, rig.FindAnimation("Run")!.Duration);
        Assert.Equal(0.7f, rig.FindAnimation("Die")!.Duration);
        foreach (var attack in (string[])["Attack1", "Attack2", "Attack3"])
        {
            var a = rig.FindAnimation(attack)!;
            Assert.InRange(a.Duration, 0.4f, 0.6f);
            // Single fails on no event as well as on two, so an attack has exactly one strike.
            var strike = Assert.Single(a.Events);
            Assert.Equal("Attack", strike.Name);
            // An attack lasting 0.5 seconds must strike between 0.1 and 0.4, clear of both ends.
            Assert.InRange(strike.Time, 0.1f, a.Duration - 0.1f);
        }
    }

    [Theory]
    [MemberData(nameof(Rigs))]
    public void A_rig_stands_on_the_ground_facing_its_enemies_at_about_its_size(string name)
    {
        var rig = CharacterRigs.Find(name)!;
        var look = CharacterLooks.Find(name["visuals/".Length..])!;
        var skeleton = new Skeleton(rig);
        // Extent and the facing check read the bones' world matrices, so these have to be worked
        // out first.
        skeleton.UpdateWorldTransform();
        var (min, max) = Extent(skeleton);

        // A bat hovers; everyone else stands with their feet at the origin.
        Assert.InRange(min.Y, -0.1f, look.Build == CharacterBuild.Bat ? 0.8f : 0.1f);
        // Height is taken from the ground, not from the lowest point, so a bat's hover counts
        // towards it.
        var height = max.Y;
        var expected = look.Build switch { CharacterBuild.Brute => 2.3f, CharacterBuild.Golem => 1.85f, CharacterBuild.Slime => 0.75f, CharacterBuild.Bat => 1.3f, CharacterBuild.Small => 1.3f, _ => 1.6f };
        // A fifth either way is allowed: for 1.6, from 1.28 to 1.92.
        Assert.InRange(height, expected * 0.8f, expected * 1.2f);
        // Heroes are built looking right; enemies are the mirror image.
        Assert.Equal(look.Hero ? 1f : -1f, MathF.Sign(skeleton.RootBone.World.M11));
        // Shapes with both a fill and an outline must use the look's dark colour; the flash
        // overlays are exempt.
        Assert.All(skeleton.Slots.Where(s => s.Attachment is { OutlineWidth: > 0, Fill.a: > 0 } && !s.Name.EndsWith("-flash")), s => Assert.Equal(look.Dark, s.Attachment!.Outline));
    }

    [Fact]
    public void A_hit_flashes_white_and_a_death_fades_out()
    {
        using var host = EngineHost.CreateHeadless(new EngineHostOptions());
        var knight = new GameObject("Knight").AddComponent<SkeletonAnimation>();
        knight.Initialize(CharacterRigs.Find("visuals/knight")!);

        knight.AnimationState.SetAnimation(0, "Hit", loop: false);
        // One frame is enough for the animation to show the flash, which must be gone a quarter of
        // a second later.
        host.RunFrames(1);
        Assert.NotNull(knight.Skeleton.FindSlot("torso-flash")!.Attachment);
        host.RunFor(0.25f);
        Assert.Null(knight.Skeleton.FindSlot("torso-flash")!.Attachment);

        knight.AnimationState.SetAnimation(0, "Die", loop: false);
        // Die lasts 0.7 seconds and does not loop, so after 0.8 the final pose is read.
        host.RunFor(0.8f);
        Assert.All(knight.Skeleton.Slots.Where(s => s.Attachment is not null), s => Assert.Equal(0f, s.Color.a, 3));
    }

    private static (Vector2 Min, Vector2 Max) Extent(Skeleton skeleton)
    {
        // Starting with the bounds inside out lets the first point set both of them.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var slot in skeleton.Slots)
        {
            // An empty slot has no shape to measure, and glows are left out so they do not add to
            // the figure's size.
            if (slot.Attachment is not { } shape || slot.Name.EndsWith("-glow")) continue;
            // System.Numerics transforms row vectors, so the left matrix applies first: shape to
            // bone, then bone to world.
            var m = shape.LocalTransform * slot.Bone.World;
            var h = shape.Size / 2f;
            foreach (var corner in (Vector2[])[new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)])
            {
                // A polygon is not measured by its Size: all four corners fall on its local origin
                // here, and its own points are added below.
                var p = Vector2.Transform(shape.Kind == AttachmentShape.Polygon ? Vector2.Zero : corner, m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            if (shape.Kind != AttachmentShape.Polygon) continue;
            foreach (var q in shape.Points)
            {
                var p = Vector2.Transform(q, m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        return (min, max);
    }
}
