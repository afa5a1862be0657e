/*
 * Checks the sprites ArtCatalogue draws by recording their commands in a DrawList and inspecting
 * those, with no pixels involved. Sprite names come mostly from the catalogue itself or, through a
 * RecordingResolver, from the design data, so new art is covered without a change here.
 * DrawListBounds tells what paints and where. The other comparisons set two recordings side by
 * side by index, which relies on the commands coming in the same order.
 */
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Art;

/// <summary>
/// Classes that share an xUnit collection run one after another, not in parallel.
/// </summary>
[Collection(AllocationChecks.Name)]
public sealed class ArtCatalogueTests
{
    /// <summary>
    /// A wide, a tall and a very small rectangle, none at the origin and one with a negative x, so
    /// art that ignores its offset or assumes a size is caught.
    /// </summary>
    private static readonly RectF[] Shapes =
    [
        new(10, 20, 300, 200),
        new(-40, 5, 120, 300),
        new(3, 7, 24, 12),
    ];

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        // Ordinal order keeps the case list the same whatever the culture.
        foreach (var name in ArtCatalogue.Names.Order(StringComparer.Ordinal)) data.Add(name);
        return data;
    }

    [Fact]
    public void Every_sprite_the_design_data_names_is_drawn_by_the_catalogue()
    {
        var resolver = new RecordingResolver();
        DesignDataLoader.Load(DesignDataLoader.DefaultRoot, resolver);

        // Without this, a load that asked for no sprites would leave nothing missing and pass.
        Assert.NotEmpty(resolver.Sprites);
        var missing = resolver.Sprites.Where(name => !ArtCatalogue.Contains(name)).ToList();
        Assert.True(missing.Count == 0, "not drawn: " + string.Join(", ", missing));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sprite_paints_something_and_stays_inside_its_rectangle_at_any_shape_and_flip(string name)
    {
        var art = new ArtCatalogue { ReferenceScale = 0.5f };
        var list = new DrawList();
        foreach (var rect in Shapes)
        {
            foreach (var flip in (SpriteFlip[])[SpriteFlip.None, SpriteFlip.X, SpriteFlip.X | SpriteFlip.Y])
            {
                list.Clear();
                Assert.True(art.TryDraw(list, name, rect, Color.white, flip));

                Assert.Contains(list.Commands.ToArray(), c => DrawListBounds.Paints(c));
                Assert.Null(DrawListBounds.FirstOutside(list, rect));
                // A NaN or infinity in any of these five values carries through the sum, so one
                // check covers them.
                Assert.All(list.Commands.ToArray(), c => Assert.True(float.IsFinite(c.Rect.x + c.Rect.width + c.A.X + c.B.Y + c.Radius), $"{name}: {c.Kind} is not finite"));
            }
        }
    }

    [Fact]
    public void Drawing_is_deterministic_tinted_and_allocation_free()
    {
        var art = new ArtCatalogue();
        var first = new DrawList();
        var second = new DrawList();
        var rect = new RectF(0, 0, 200, 140);
        // The names are copied to an array up front so that walking them adds nothing to the
        // measured allocation.
        var names = ArtCatalogue.Names.ToArray();
        foreach (var name in names) art.TryDraw(first, name, rect, Color.white, SpriteFlip.X);

        // The first pass grows the list's buffers; the second must cost nothing.
        foreach (var name in names) art.TryDraw(second, name, rect, Color.white, SpriteFlip.X);
        // Clear has to keep the buffers grown so far, or the measured pass would allocate again.
        // It also leaves exactly one pass to compare with the first list.
        second.Clear();
        // The counter covers this thread only, so work on other threads does not disturb the
        // figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var name in names) art.TryDraw(second, name, rect, Color.white, SpriteFlip.X);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(first.Count, second.Count);
        for (var i = 0; i < first.Count; i++)
        {
            Assert.Equal(first[i], second[i]);
            // A polygon's points are read through its list, so they are compared apart from the
            // command.
            if (first[i].Kind == DrawCommandKind.Polygon) Assert.True(first.PointsOf(first[i]).SequenceEqual(second.PointsOf(second[i])));
        }

        var tinted = new DrawList();
        art.TryDraw(tinted, "icons/coin", rect, new Color(1, 1, 1, 0.5f), SpriteFlip.None);
        var plain = new DrawList();
        art.TryDraw(plain, "icons/coin", rect, Color.white, SpriteFlip.None);
        // A half-transparent tint must halve each command's alpha, whatever alpha the art gave it.
        for (var i = 0; i < plain.Count; i++) Assert.Equal(plain[i].Color.a * 0.5f, tinted[i].Color.a, 4);
    }

    [Fact]
    public void Flipping_mirrors_a_drawing_about_its_rectangle()
    {
        var art = new ArtCatalogue();
        var rect = new RectF(100, 50, 96, 96);
        var plain = new DrawList();
        var flipped = new DrawList();
        art.TryDraw(plain, "icons/sword", rect, Color.white, SpriteFlip.None);
        art.TryDraw(flipped, "icons/sword", rect, Color.white, SpriteFlip.X);

        Assert.Equal(plain.Count, flipped.Count);
        for (var i = 0; i < plain.Count; i++)
        {
            var a = DrawListBounds.Of(plain, plain[i]);
            var b = DrawListBounds.Of(flipped, flipped[i]);
            // A mirrored right edge becomes the left one: in a rectangle from 100 to 196, a box
            // ending at 120 must start at 100 + 196 - 120 = 176.
            Assert.Equal(rect.x + rect.xMax - a.xMax, b.xMin, 2);
            Assert.Equal(a.yMin, b.yMin, 2);
        }
    }

    [Fact]
    public void An_unknown_name_is_left_to_the_placeholder_and_an_empty_rectangle_draws_nothing()
    {
        var art = new ArtCatalogue();
        var list = new DrawList();

        Assert.False(art.TryDraw(list, "icons/no-such-thing", new RectF(0, 0, 50, 50), Color.white, SpriteFlip.None));
        // A known name counts as handled even at zero width, so true comes back with no commands.
        // The count below covers both calls.
        Assert.True(art.TryDraw(list, "icons/coin", new RectF(0, 0, 0, 50), Color.white, SpriteFlip.None));
        Assert.Equal(0, list.Count);
    }
}
