using System.Numerics;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;
using Wavebreak.Game.Content.Art.Rigs;

namespace Wavebreak.Visual;

/// <summary>
/// A battle's world: the camera over a stage theme's three layers with the ground line at y = 0, characters'
/// rigs standing on it and effects over them.
/// </summary>
internal static class Stage
{
    /// <summary>The backgrounds are 9 units high with their ground line 38 % up, at the world's y = 0.</summary>
    private const float LayerHeight = 9f;

    public static Camera Camera(float pixelsPerUnit, float groundFromBottom, int screenHeight)
    {
        var go = new GameObject("Main Camera") { tag = Engine.Rendering.Camera.MainCameraTag };
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = screenHeight / 2f / pixelsPerUnit;
        // The ground line lands the given number of pixels up the screen.
        go.transform.position = new Vector3(0f, (screenHeight / 2f - groundFromBottom) / pixelsPerUnit, -10f);
        camera.backgroundColor = Palette.TextOutline;
        return camera;
    }

    public static void Backdrop(string theme, float width)
    {
        var centreY = LayerHeight * (0.5f - 0.38f);
        Layer($"bg/{theme}/far", width, centreY, 30f);
        Layer($"bg/{theme}/middle", width, centreY, 20f);
        Layer($"bg/{theme}/near", width, centreY, 10f);
    }

    /// <summary>A character's rig playing an animation, started the given seconds in; frozen there when asked.</summary>
    public static SkeletonAnimation Rig(string visual, float x, float z, string animation, float startAt, bool frozen = false)
    {
        var go = new GameObject(visual);
        go.transform.position = new Vector3(x, 0f, z);
        var rig = go.AddComponent<SkeletonAnimation>();
        rig.Initialize(CharacterRigs.Find(visual) ?? throw new ArgumentException("no rig " + visual));
        go.AddComponent<SkeletonRenderer>();
        var entry = rig.AnimationState.SetAnimation(0, animation, loop: !frozen);
        rig.AnimationState.Update(startAt);
        rig.AnimationState.Apply(rig.Skeleton);
        if (frozen) entry.TimeScale = 0f;
        return rig;
    }

    public static EffectRenderer Effect(EffectKind kind, Vector3 at, Color color, float size, float lifetime, int count = 5)
    {
        var go = new GameObject("Effect " + kind);
        go.transform.position = at;
        var e = go.AddComponent<EffectRenderer>();
        e.kind = kind;
        e.color = color;
        e.size = size;
        e.lifetime = lifetime;
        e.count = count;
        e.loop = true;
        return e;
    }

    private static void Layer(string sprite, float width, float centreY, float depth)
    {
        var go = new GameObject(sprite);
        go.transform.position = new Vector3(0f, centreY, depth);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = new Sprite(sprite);
        r.size = new Vector2(width, LayerHeight);
    }
}
