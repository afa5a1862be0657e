/*
 * Builds a small test screen in code, so the tutorial tests do not depend on the layout of a real
 * one. The constructor creates the canvas and both buttons, then runs a frame. Clicking Go
 * completes the given step and advances the save, while Other only counts its clicks, which shows
 * whether touches get past the overlay.
 */
using System.Numerics;
using Client.Base.AppServices;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Tutorial;

/// <summary>
/// A screen of two buttons above the game's own screens: "Go", the tutorial target "TestTarget", which
/// completes the shown step as a screen does, and "Other", elsewhere.
/// </summary>
internal sealed class TargetScreen
{
    public const string Name = "TargetScreen";
    public const string TargetId = "TestTarget";

    public TargetScreen(GameHost host, int step)
    {
        // Game objects are created without naming a host, so this host's engine has to be the
        // current one first.
        host.Engine.MakeCurrent();
        var canvasObject = new GameObject(Name);
        canvasObject.AddComponent<RectTransform>();
        // The tutorial overlay still has to cover this canvas, or the blocked clicks in the tests
        // would go through.
        canvasObject.AddComponent<Canvas>().sortingOrder = 400;
        canvasObject.AddComponent<CanvasScaler>();
        canvasObject.AddComponent<GraphicRaycaster>();

        Go = Button(canvasObject.transform, "Go", new Vector2(540f, 1200f));
        Go.gameObject.AddComponent<TutorialTarget>().TutorialId = TargetId;
        Go.onClick.AddListener(() =>
        {
            var data = host.Resolve<SData>()!;
            // Reacts only while the save stands at the given step. After one click at step 0 the
            // save holds 1, and a second click does nothing.
            if (data.TutorialStep.Value != step) return;
            host.Resolve<STutorial>()!.CompleteStep();
            // Advancing comes last, so CompleteStep still runs with the finished step in the save.
            // This assignment is also what writes the new step to disk.
            data.TutorialStep.Value = step + 1;
        });
        Other = Button(canvasObject.transform, "Other", new Vector2(540f, 400f));
        Other.onClick.AddListener(() => OtherClicks++);
        host.RunFrames(1);
    }

    public Button Go { get; }

    public Button Other { get; }

    public int OtherClicks { get; private set; }

    private static Button Button(Transform parent, string name, Vector2 centre)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        // With both anchors at zero, the position counts from the parent's zero corner and
        // sizeDelta is the full size. Go at height 1200 and Other at 400, each 160 high, therefore
        // stay well apart.
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.anchoredPosition = centre;
        rect.sizeDelta = new Vector2(400f, 160f);
        rect.gameObject.AddComponent<Image>();
        return rect.gameObject.AddComponent<Button>();
    }
}
