/*
 * Builds the world in its constructor in the order its parts depend on each other: host, filled
 * pool, pool service, canvases and last the GUI service, then runs one frame. Tests open
 * controllers with Show and move time with Frames, Seconds, Tap and Back, the last two of which
 * run frames of their own. Parked and Spawned tell whether instances went back to the pool.
 * Dispose ends the host, so a scene belongs in a using statement.
 */
using System.Numerics;
using Client.Gui;
using Client.Gui.Canvases;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Input;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Pooling;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

/// <summary>
/// A headless game with the GUI as the scenes set it up: the pool service with its GUI pool of the test
/// templates (two of each made ahead), the main canvas with its static canvas, a fade overlay drawn above
/// it, and the GUI service, registered.
/// </summary>
internal sealed class GuiScene : IDisposable
{
    /// <summary>
    /// Tests compare Parked with this number to see that the instances they used were returned.
    /// </summary>
    public const int Preload = 2;

    public GuiScene(params (Type Controller, GuiController.AnimationType Animation)[] animations)
        : this(true, animations)
    {
    }

    /// <summary>
    /// The animations replace the default of the controller types they name; a type given twice
    /// makes ToDictionary throw. Without fadeOverlay the overlay is still built, but the service
    /// gets null in its place.
    /// </summary>
    public GuiScene(bool fadeOverlay, params (Type Controller, GuiController.AnimationType Animation)[] animations)
    {
        Host = EngineHost.CreateHeadless();
        Host.Module<EventSystem>();
        GuiPool = NewPool("GuiPool");
        foreach (var template in GuiTemplates.All(animations.ToDictionary(a => a.Controller, a => a.Animation)))
            GuiPool.AddTemplate(template, Preload);
        // Inactive until both pools are set, so that the service does not start with empty fields;
        // the GUI service below is built the same way.
        var pools = Inactive(new GameObject("SPool"));
        pools.AddComponent<SPool>().Set("_spawnPool", NewPool("SpawnPool")).Set("_guiPool", GuiPool);
        pools.SetActive(true);

        var main = new GameObject("MainCanvas");
        MainCanvas = main.AddComponent<Canvas>();
        main.AddComponent<CanvasScaler>().uiScaleMode = CanvasScaleMode.ConstantPixelSize;
        main.AddComponent<GraphicRaycaster>();
        MainGroup = main.AddComponent<CanvasGroup>();
        // Comes last because the object is already active: the scaler and the group are there
        // before it.
        main.AddComponent<StaticCanvas>();

        var fadeCanvas = new GameObject("FadeCanvas");
        // Well above the orders that the dialogs reach in these tests, which start from the main
        // canvas.
        fadeCanvas.AddComponent<Canvas>().sortingOrder = 100;
        fadeCanvas.AddComponent<CanvasScaler>();
        fadeCanvas.AddComponent<GraphicRaycaster>();
        var overlay = new GameObject("Fade").AddComponent<RectTransform>();
        overlay.SetParent(fadeCanvas.transform, false);
        // Anchors from zero to one with no extra size stretch the overlay over its whole parent.
        overlay.anchorMin = Vector2.Zero;
        overlay.anchorMax = Vector2.One;
        overlay.sizeDelta = Vector2.Zero;
        overlay.gameObject.AddComponent<Image>();
        Fade = overlay.gameObject.AddComponent<CanvasGroup>();
        // Starts clear and open to the pointer, or it would swallow the taps meant for the canvas
        // below.
        Fade.alpha = 0f;
        Fade.blocksRaycasts = false;

        Gui = Inactive(new GameObject("SGui")).AddComponent<SGui>().Set("_mainCanvas", MainCanvas).Set("_mainCG", fadeOverlay ? Fade : null);
        Gui.gameObject.SetActive(true);
        Host.RunFrame();
        // Stops a test at the setup if the service did not register, before it can fail somewhere
        // less clear.
        Assert.Same(Gui, Services.Resolve<SGui>());
    }

    public EngineHost Host { get; }

    public SpawnPool GuiPool { get; }

    public Canvas MainCanvas { get; }

    public CanvasGroup MainGroup { get; }

    public CanvasGroup Fade { get; }

    public SGui Gui { get; }

    public Transform Root => MainCanvas.transform;

    public IReadOnlyList<LogEntry> Log => Host.Log.Entries;

    /// <summary>
    /// Turns a null result into an exception, so tests can use the controller directly. A test that
    /// expects null has to call Gui.Show itself.
    /// </summary>
    public T Show<T>(DisplayMode mode) where T : GuiControllerBase => Gui.Show<T>(mode) ?? throw new InvalidOperationException($"{typeof(T).Name} was not shown");

    public void Frames(int count) => Host.RunFrames(count);

    /// <summary>Frames of real time; 1/60 s each.</summary>
    public void Seconds(float seconds) => Host.RunFor(seconds);

    /// <summary>
    /// Templates are found by class name, so T must be a controller that has a template of that
    /// name.
    /// </summary>
    public int Parked<T>() => GuiPool.CountParked(GuiPool.FindTemplate(typeof(T).Name)!);

    public int Spawned<T>() => GuiPool.CountSpawned(GuiPool.FindTemplate(typeof(T).Name)!);

    /// <summary>A press and a release on the middle of the control, a frame each.</summary>
    public void Tap(Component control)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)control.transform).GetWorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, so their mean is the middle: 100 and 300 give
        // 200. The result is used as a screen position as it is.
        var centre = new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f);
        Host.Input.PointerDown(centre);
        Host.RunFrame();
        Host.Input.PointerUp(centre);
        Host.RunFrame();
    }

    /// <summary>
    /// Runs the frame in which the key is handled, so a test can check the stack right after.
    /// </summary>
    public void Back()
    {
        Host.Input.PressKey(KeyCode.Escape);
        Host.RunFrame();
    }

    public void Dispose() => Host.Dispose();

    private static GameObject Inactive(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    private static SpawnPool NewPool(string name)
    {
        var pool = new GameObject(name).AddComponent<SpawnPool>();
        // The name appears in the pool's log messages, as in "[GuiPool]: no template named ...",
        // which tests compare word for word.
        pool.poolName = name;
        return pool;
    }
}
