using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>A text with optional rich-text tags, laid out in lines inside the rect.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private string _text = string.Empty;
    private float _fontSize = 14f;
    private TextAnchor _alignment;
    private HorizontalWrapMode _horizontalOverflow;
    private VerticalWrapMode _verticalOverflow;
    private FontStyle _fontStyle;
    private bool _supportRichText = true;
    private float _lineSpacing = 1f;
    private int _visibleLength = -1;
    private int _contentVersion;
    private int _laidVersion = -1;
    private RectF _laidRect;
    private ITextMeasurer? _laidMeasurer;

    public string text
    {
        get => _text;
        set { var v = value ?? string.Empty; if (!string.Equals(_text, v, StringComparison.Ordinal)) { _text = v; Changed(); } }
    }

    public float fontSize
    {
        get => _fontSize;
        set { if (_fontSize != value) { _fontSize = value; Changed(); } }
    }

    public TextAnchor alignment
    {
        get => _alignment;
        set { if (_alignment != value) { _alignment = value; Changed(); } }
    }

    public HorizontalWrapMode horizontalOverflow
    {
        get => _horizontalOverflow;
        set { if (_horizontalOverflow != value) { _horizontalOverflow = value; Changed(); } }
    }

    public VerticalWrapMode verticalOverflow
    {
        get => _verticalOverflow;
        set { if (_verticalOverflow != value) { _verticalOverflow = value; Changed(); } }
    }

    public FontStyle fontStyle
    {
        get => _fontStyle;
        set { if (_fontStyle != value) { _fontStyle = value; Changed(); } }
    }

    public bool supportRichText
    {
        get => _supportRichText;
        set { if (_supportRichText != value) { _supportRichText = value; Changed(); } }
    }

    /// <summary>A multiple of the font's own line height.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set { if (_lineSpacing != value) { _lineSpacing = value; Changed(); } }
    }

    /// <summary>
    /// How many characters of the text, tags counted, are drawn; negative draws all. The whole text is still
    /// laid out, so what is drawn sits where it will stay once all of it shows.
    /// </summary>
    public int visibleLength
    {
        get => _visibleLength;
        set { if (_visibleLength != value) { _visibleLength = value; SetContentDirty(); } }
    }

    /// <summary>Width of the widest line with no wrapping.</summary>
    public float preferredWidth => Layout(UI.TextMeasurer).WidestLine;

    /// <summary>Height of all lines at the rect's current width.</summary>
    public float preferredHeight => Layout(UI.TextMeasurer).FullHeight;

    internal TextLayout Layout(ITextMeasurer measurer)
    {
        var rect = rectTransform.rect;
        if (_laidVersion == _contentVersion && _laidRect == rect && ReferenceEquals(_laidMeasurer, measurer)) return _layout;
        var settings = new TextSettings(_text, _supportRichText, _fontStyle, _fontSize, _alignment, _horizontalOverflow, _verticalOverflow, _lineSpacing);
        _layout.Build(settings, measurer, rect);
        _laidVersion = _contentVersion;
        _laidRect = rect;
        _laidMeasurer = measurer;
        return _layout;
    }

    private void Changed()
    {
        _contentVersion++;
        SetContentDirty();
    }
}
