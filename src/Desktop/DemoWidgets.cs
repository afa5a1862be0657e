/*
 * Builds a static lobby screen out of images and shadowed texts under one canvas. Two containers
 * are anchored to the canvas edges, and everything else is placed by its offset from its
 * container's centre. Both the image and the label helper go through the same rectangle helper,
 * which creates and parents the object.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Desktop;

/// <summary>The demo's canvas: the top bar with coins and gems, the title panel and the play button.</summary>
internal static class DemoWidgets
{
    public static void Build()
    {
        var go = new GameObject("Canvas");
        go.AddComponent<Canvas>();
        go.AddComponent<CanvasScaler>();
        var root = go.transform;

        // Pinned to the top edge, so a taller window keeps the bar at the top.
        var top = Rect(root, "TopBar", new Vector2(0f, 1f), new Vector2(540f, -70f), new Vector2(1080f, 140f));
        // Backgrounds are added before the icons and texts that lie over them, so keep this order
        // when inserting items.
        Sprite(top, "ui/top-bar", Vector2.Zero, new Vector2(1080f, 140f));
        Sprite(top, "ui/chip", new Vector2(-360f, 0f), new Vector2(240f, 84f));
        // The chip spans -480 to -240 and the coin -522 to -418, so the icon overhangs the chip's
        // left end.
        Sprite(top, "icons/coin", new Vector2(-470f, 0f), new Vector2(104f, 104f));
        Label(top, "1250", new Vector2(-340f, 2f), new Vector2(160f, 80f), 40f);
        Sprite(top, "ui/chip", new Vector2(-60f, 0f), new Vector2(240f, 84f));
        Sprite(top, "icons/gem", new Vector2(-170f, 0f), new Vector2(104f, 104f));
        Label(top, "85", new Vector2(-40f, 2f), new Vector2(160f, 80f), 40f);

        // Anchored to the middle of the bottom edge: with its centre 300 up and half its height
        // 260, the panel leaves a margin of 40 below.
        var bottom = Rect(root, "Lobby", new Vector2(0.5f, 0f), new Vector2(0f, 300f), new Vector2(1000f, 520f));
        Sprite(bottom, "ui/panel", Vector2.Zero, new Vector2(1000f, 520f));
        Label(bottom, "Wavebreak", new Vector2(0f, 150f), new Vector2(900f, 120f), 72f);
        Label(bottom, "Stage 3: Meadow", new Vector2(0f, 50f), new Vector2(900f, 60f), 36f, Palette.Muted);
        Sprite(bottom, "ui/button-primary", new Vector2(0f, -120f), new Vector2(520f, 160f));
        Label(bottom, "PLAY", new Vector2(0f, -116f), new Vector2(520f, 160f), 56f);
    }

    private static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        // Both anchors share one point, so the size is absolute and does not stretch with the
        // parent.
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    private static void Sprite(Transform parent, string sprite, Vector2 centre, Vector2 size) =>
        Rect(parent, sprite, new Vector2(0.5f), centre, size).gameObject.AddComponent<Image>().sprite = new Sprite(sprite);

    /// <summary>
    /// The text doubles as the object's name. Leaving the colour out gives the palette's standard
    /// text colour.
    /// </summary>
    private static void Label(Transform parent, string text, Vector2 centre, Vector2 size, float fontSize, Color? color = null)
    {
        var label = Rect(parent, text, new Vector2(0.5f), centre, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.fontStyle = FontStyle.Bold;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = color ?? Palette.Text;
        var shadow = label.gameObject.AddComponent<Shadow>();
        shadow.effectColor = Palette.TextOutline;
        // Three units right and three down, as y points up here.
        shadow.effectDistance = new Vector2(3f, -3f);
        shadow.useGraphicAlpha = true;
    }
}
