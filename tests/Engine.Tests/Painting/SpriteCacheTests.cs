/*
 * Checks when SpriteCache queues a sprite for caching and how it uses its atlas space. Saw notes a
 * key in one frame, NextFrame moves on, and Consider puts the key in Pending only if the same key
 * was noted in the frame before. Placing and storing cells are separate steps, and an overflow
 * discards the stored cells.
 */
using System.Numerics;
using Wavebreak.Engine.Raylib;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.Tests.Painting;

public sealed class SpriteCacheTests
{
    /// <summary>
    /// Fixes the other parts of the key, so that a test varies only the width or the sub-pixel
    /// offset.
    /// </summary>
    private static SpriteKey Key(string name, float width = 100f, float fractionX = 0f) =>
        new(name, width, 150f, fractionX, 0f, Color.white, SpriteFlip.None, gray: false);

    [Fact]
    public void A_sprite_is_cached_only_after_it_shows_two_frames_running_the_same()
    {
        var cache = new SpriteCache(new AtlasShelves(256, 0, 256));
        cache.NextFrame();
        cache.Saw(Key("card"));
        cache.Saw(Key("bar", width: 7f));
        cache.NextFrame();
        cache.Consider(Key("card"));
        // A bar that grew since, or a card that slid a quarter of a pixel, is a new picture.
        cache.Consider(Key("bar", width: 8f));
        cache.Consider(Key("card", fractionX: 0.25f));

        Assert.Equal([Key("card")], cache.Pending);
    }

    [Fact]
    public void A_refused_sprite_never_comes_up_again()
    {
        var cache = new SpriteCache(new AtlasShelves(256, 0, 256));
        cache.Refuse(Key("layered"));
        cache.NextFrame();
        // Without the earlier Refuse, this Saw, NextFrame and Consider sequence would make the key
        // pending.
        cache.Saw(Key("layered"));
        cache.NextFrame();
        cache.Consider(Key("layered"));

        Assert.Empty(cache.Pending);
    }

    [Fact]
    public void A_full_atlas_starts_afresh_once_a_frame_and_forgets_what_it_held()
    {
        var cache = new SpriteCache(new AtlasShelves(100, 0, 100));
        Assert.True(cache.TryPlace(100, 60, out _, out _));
        cache.Store(Key("first"), new SpriteCell(0, 0, 100, 60, 0, 0));
        var before = cache.Generation;

        // Two heights of 60 need 120 of the 100 available, so this placement empties the atlas and
        // lands at y 0 again. The stored key is lost, and Generation changes to show that older
        // cells no longer hold.
        Assert.True(cache.TryPlace(100, 60, out _, out var y));
        Assert.Equal(0, y);
        Assert.False(cache.TryGet(Key("first"), out _));
        Assert.NotEqual(before, cache.Generation);
        // A second overflow in the same frame is refused rather than wiping the cells just placed.
        Assert.False(cache.TryPlace(100, 60, out _, out _));
    }
}
