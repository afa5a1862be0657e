using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.UI;

namespace Client.Gui.Canvases;

/// <summary>A GUI canvas kept across scene loads and scaled once to the 1080-pixel reference width.</summary>
public abstract class CanvasBase : Behaviour
{
    private const float ReferenceWidth = 1080f;

    private CanvasScaler? _canvasScaler;
    private RectTransform? _canvasTransform;
    private int _fittedWidth;

    public Canvas? CanvasObject { get; private set; }

    public RectTransform? CanvasRectTransform => _canvasTransform;

    public RectF CanvasRect => _canvasTransform?.rect ?? default;

    protected CanvasScaler? Scaler
    {
        get => _canvasScaler;
        set => _canvasScaler = value;
    }

    protected override void Awake()
    {
        _canvasTransform = transform as RectTransform;
        _canvasScaler = GetComponent<CanvasScaler>();
        CanvasObject = GetComponent<Canvas>();
        if (_canvasScaler is null)
        {
            Log.Error("No CanvasScaler found");
            return;
        }
        DontDestroyOnLoad(gameObject);
    }

    /// <summary>The scaler mode this canvas is built for; the first frame reads the scaler itself.</summary>
    protected virtual CanvasScaleMode GetUiScaleMode() => CanvasScaleMode.ConstantPixelSize;

    protected override void Start() => Fit();

    // The window can be resized at any moment; the factor follows the screen's width from the next frame on.
    protected override void LateUpdate()
    {
        if (_fittedWidth != Screen.width) Fit();
    }

    private void Fit()
    {
        _fittedWidth = Screen.width;
        if (_canvasScaler is { uiScaleMode: CanvasScaleMode.ConstantPixelSize } scaler)
            scaler.scaleFactor = Screen.width / ReferenceWidth;
    }
}
