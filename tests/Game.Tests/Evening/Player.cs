using System.Numerics;
using Client.Base.AppServices;
using Client.Gui;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Evening;

/// <summary>
/// A player at the real game: a new save, a fixed seed, and only clicks and taps. Reads the screen the way a
/// player does (what is open, what is grey) and checks the save file on disk after every screen.
/// </summary>
internal sealed partial class Player : IDisposable
{
    private readonly Vector3[] _corners = new Vector3[4];

    public Player(int seed, Action<Wavebreak.Game.Content.Data.DesignData>? edit = null)
    {
        Host = GameHost.Boot(new GameHostOptions { Seed = seed, EditDesignData = edit });
    }

    public GameHost Host { get; }

    public SData Data => Host.Resolve<SData>()!;

    public STutorial Tutorial => Host.Resolve<STutorial>()!;

    public SGame Game => Host.Resolve<SGame>()!;

    public SWorld World => Host.Resolve<SWorld>()!;

    public int StepCount => Host.Data.Core.TutorialSteps.Count;

    public void Dispose() => Host.Dispose();

    /// <summary>The open screen or bar of that name, as the GUI stack holds it.</summary>
    public bool IsOpen(string name)
    {
        Host.Engine.MakeCurrent();
        var gui = Host.Resolve<SGui>()!;
        return gui.GetStack(DisplayMode.Screen).Concat(gui.GetStack(DisplayMode.Persistent)).Any(s => s.gameObject.name == name);
    }

    public string OpenScreens()
    {
        Host.Engine.MakeCurrent();
        var gui = Host.Resolve<SGui>()!;
        return string.Join(", ", gui.GetStack(DisplayMode.Screen).Concat(gui.GetStack(DisplayMode.Persistent)).Select(s => s.gameObject.name));
    }

    public void Click(string path)
    {
        Host.Click(path);
        Host.RunFor(0.3f);
    }

    /// <summary>A tap at the middle of a control, as a finger on what the screen shows.</summary>
    public void Tap(RectTransform control)
    {
        Host.Engine.MakeCurrent();
        Canvas.ForceUpdateCanvases();
        control.GetWorldCorners(_corners);
        Host.Tap(new Vector2((_corners[0].X + _corners[2].X) / 2f, (_corners[0].Y + _corners[2].Y) / 2f) * (1080f / Host.Engine.Screen.width));
        Host.RunFor(0.3f);
    }

    /// <summary>Whether a finger at the control's middle reaches it (not scrolled away, not covered).</summary>
    public bool Reachable(RectTransform control)
    {
        Host.Engine.MakeCurrent();
        if (!control.gameObject.activeInHierarchy) return false;
        Canvas.ForceUpdateCanvases();
        control.GetWorldCorners(_corners);
        var hit = EventSystem.current.Raycast(new Vector2((_corners[0].X + _corners[2].X) / 2f, (_corners[0].Y + _corners[2].Y) / 2f));
        return hit.isValid && hit.gameObject!.transform.IsChildOf(control);
    }

    public void Until(Func<bool> condition, string what, float maxSeconds = 60f)
    {
        if (!Host.RunUntil(condition, maxSeconds))
            Assert.Fail($"{what} did not happen within {maxSeconds} s; open: {OpenScreens()}; step {Data.TutorialStep.Value}; errors: {string.Join(" | ", Host.Log.Errors)}");
    }

    /// <summary>The first active control of that name under an open screen.</summary>
    public RectTransform? Find(string screen, string name)
    {
        Host.Engine.MakeCurrent();
        var gui = Host.Resolve<SGui>()!;
        var root = gui.GetStack(DisplayMode.Screen).Concat(gui.GetStack(DisplayMode.Persistent)).FirstOrDefault(s => s.gameObject.name == screen);
        return root?.GetComponentsInChildren<RectTransform>().FirstOrDefault(r => r.gameObject.name == name && r.gameObject.activeInHierarchy);
    }

    /// <summary>Whether the control shows the grey look of something that cannot be had now.</summary>
    public static bool Grey(Component control) =>
        control.GetComponent<UIEffect>() is { } fx && fx.presetName == UIEffect.GrayscalePreset;
}
