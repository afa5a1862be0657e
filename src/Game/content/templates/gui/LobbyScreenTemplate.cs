/*
 * Builds the lobby screen from back to front: the layered background, the framed card window, the
 * paging arrows and the launch button. Card makes two alike cards, one in view and one waiting
 * outside the window's mask, and the screen receives both together with the slide's length and
 * duration. Siblings made later lie on top, so the order of creation is part of the layout.
 */
using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Game.Content.Art;
using static Wavebreak.Game.Content.Templates.Gui.GuiKit;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// The lobby: the stage's colour rising from the bottom into the night panel, the chapter card in a window
/// that clips the slide, the paging arrows beside it and the launch button under it.
/// </summary>
public static class LobbyScreenTemplate
{
    public const string LaunchTarget = "LobbyLaunch";

    private static readonly Vector2 CardSize = new(840f, 560f);
    private static readonly Vector2 WindowSize = new(900f, 900f);
    /// <summary>
    /// Shared by the frame, the window and both arrows, so they move up or down together.
    /// </summary>
    private const float CardY = 150f;

    public static Template Create() => new(nameof(LobbyScreen), () =>
    {
        var screen = Root<LobbyScreen>(nameof(LobbyScreen), out var root);

        var night = Fill(root, "Night").gameObject.AddComponent<Image>();
        night.color = Palette.PanelSolid;
        var solid = Fill(root, "SolidBack");
        // Fill leaves no size of its own, so the anchors alone set the area: the solid colour
        // takes the lowest 30 percent of the height.
        solid.anchorMax = new Vector2(1f, 0.3f);
        var solidBack = solid.gameObject.AddComponent<Image>();
        var fadeRect = Fill(root, "Fade");
        // Starts at 0.3, exactly where the solid part ends, and runs to 0.75; the two values must
        // stay equal or a gap or overlap appears. Above 0.75 the night colour shows alone.
        fadeRect.anchorMin = new Vector2(0f, 0.3f);
        fadeRect.anchorMax = new Vector2(1f, 0.75f);
        var fade = fadeRect.gameObject.AddComponent<Image>();
        fade.sprite = new Wavebreak.Engine.Rendering.Sprite(LobbySprites.Fade);

        // The frame is 960 square around a window of 900, which leaves a border of 30. It stays
        // outside the window, since the mask would cut it.
        Image(root, "Frame", "ui/panel", new Vector2(0f, CardY), WindowSize + new Vector2(60f, 60f));
        var window = Place(root, "Window", new Vector2(0f, CardY), WindowSize);
        window.gameObject.AddComponent<RectMask>();
        var (preview, chapter, name) = Card(window, "Preview", Vector2.Zero);
        // At x 1000 a card 840 wide begins at 580, past the window's edge at 450, so the mask
        // hides it. The distance equals the _slideDistance set below; change both together.
        var (nextPreview, nextChapter, nextName) = Card(window, "NextPreview", new Vector2(1000f, 0f));
        var previewFX = preview.gameObject.AddComponent<UIEffect>();
        var nextPreviewFX = nextPreview.gameObject.AddComponent<UIEffect>();

        // The arrows are children of the root and made after the window. They reach from 350 to
        // 490 on their side, so they lie over its edge at 450 without being clipped.
        var prev = Button(root, "Prev", "ui/button-secondary", new Vector2(-420f, CardY), new Vector2(140f, 140f));
        // Both arrows use one sprite; a scale of -1 on x mirrors it for the way back, on the child
        // alone so the button is not flipped.
        Image(prev.transform, "Arrow", "icons/arrow", Vector2.Zero, new Vector2(96f, 96f)).transform.localScale = new Vector3(-1f, 1f, 1f);
        var next = Button(root, "Next", "ui/button-secondary", new Vector2(420f, CardY), new Vector2(140f, 140f));
        Image(next.transform, "Arrow", "icons/arrow", Vector2.Zero, new Vector2(96f, 96f));

        // Spans y -570 to -390, which leaves 60 below the frame's lower edge at -330.
        var launch = Button(root, "Play", "ui/button-primary", new Vector2(0f, -480f), new Vector2(560f, 180f), "PLAY", 56f);
        var launchFX = launch.gameObject.AddComponent<UIEffect>();
        Target(launch, LaunchTarget);

        // The cards' pictures and texts are still empty here; the screen gets the references
        // through these names, which must match its fields.
        screen.Set("launchRoundButton", launch)
            .Set("_chapter", chapter)
            .Set("_name", name)
            .Set("_nextChapter", nextChapter)
            .Set("_nextName", nextName)
            .Set("_preview", preview)
            .Set("_nextPreview", nextPreview)
            .Set("_fade", fade)
            .Set("_solidBack", solidBack)
            .Set("_prevButton", prev)
            .Set("_nextButton", next)
            .Set("_previewFX", previewFX)
            .Set("_nextPreviewFX", nextPreviewFX)
            .Set("_launchButtonFX", launchFX)
            .Set("_animationDuration", 0.5f)
            .Set("_slideDistance", 1000f);
        return root.gameObject;
    });

    // The labels ride on the picture, so a slide moves the whole card.
    private static (Image Preview, Text Chapter, Text Name) Card(RectTransform window, string name, Vector2 position)
    {
        var preview = Image(window, name, null, position + new Vector2(0f, 20f), CardSize);
        // Offsets count from the picture's centre, which sits 20 above the card's position. The
        // chapter therefore reaches y 435 in the window and the name goes down to -385, both
        // inside the mask's 450.
        var chapter = Label(preview.transform, "Chapter", string.Empty, new Vector2(0f, 370f), new Vector2(800f, 90f), 56f, Palette.Trim);
        var title = Label(preview.transform, "Name", string.Empty, new Vector2(0f, -360f), new Vector2(820f, 90f), 56f);
        return (preview, chapter, title);
    }
}
