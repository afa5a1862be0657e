using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>A stretch of a text's characters sharing one style; a null colour takes the graphic's.</summary>
internal readonly record struct TextStyleSpan(int Start, int Length, FontStyle Style, Color? Color, float Size);
