using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Visual;

/// <summary>
/// The fixed scene of the picture check: a meadow battle in full swing under the battle HUD; later the
/// blessing offer comes up with the tutorial pointing at a card.
/// </summary>
internal static class Gallery
{
    /// <summary>The battle view's ground line, in screen pixels of the 540 × 960 window.</summary>
    public const float Ground = 500f;

    public const float PixelsPerUnit = 84f;

    /// <summary>Builds the scene; the returned object is the blessing offer, hidden until the late picture.</summary>
    public static GameObject Build(EngineHost host)
    {
        Stage.Camera(PixelsPerUnit, Ground, host.Screen.height);
        Stage.Backdrop("meadow", 7f);

        Stage.Rig("visuals/archer", -2.55f, 0.3f, "Attack1", 0.1f);
        Stage.Rig("visuals/mage", -1.85f, 0.2f, "Attack2", 0.15f, frozen: true);
        Stage.Rig("visuals/cleric", -1.2f, 0.1f, "Idle", 0.3f);
        Stage.Rig("visuals/knight", -0.45f, 0f, "Attack1", 0f);
        Stage.Rig("visuals/goblin", 0.55f, 0f, "Hit", 0.02f, frozen: true);
        Stage.Rig("visuals/orc", 1.35f, 0.1f, "Run", 0.1f);
        Stage.Rig("visuals/skeleton", 2.15f, 0.2f, "Idle2", 0.4f);
        Stage.Rig("visuals/slime", 2.85f, 0.3f, "Idle", 0.6f);

        Stage.Effect(EffectKind.Sparks, new Vector3(0.45f, 0.75f, -1f), Palette.Hex("#FFE066"), 0.45f, 0.6f);
        Stage.Effect(EffectKind.Rising, new Vector3(-0.45f, 0.5f, -1f), Palette.Heal, 0.6f, 1.2f, count: 6);
        Stage.Effect(EffectKind.Ring, new Vector3(-1.85f, 0.8f, -1f), Palette.Ultimate, 0.9f, 1f);
        Stage.Effect(EffectKind.Burst, new Vector3(1.3f, 1.0f, -1f), Palette.Hex("#FFD23C"), 0.4f, 0.5f);

        var canvas = Widgets.Canvas("HUD", 0);
        GalleryHud.Build(canvas.transform, Ground * 2f);
        var offer = Widgets.Canvas("Offer", 10);
        GalleryOffer.Build(offer.transform);
        offer.gameObject.SetActive(false);
        return offer.gameObject;
    }
}
