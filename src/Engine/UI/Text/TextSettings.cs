namespace Wavebreak.Engine.UI;

/// <summary>What a text's layout depends on besides its rect and the measurer.</summary>
internal readonly record struct TextSettings(
    string Text,
    bool RichText,
    FontStyle Style,
    float FontSize,
    TextAnchor Alignment,
    HorizontalWrapMode Wrap,
    VerticalWrapMode Vertical,
    float LineSpacing);
