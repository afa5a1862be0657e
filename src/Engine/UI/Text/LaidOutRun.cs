using Wavebreak.Engine.Rendering;

namespace Wavebreak.Engine.UI;

/// <summary>A styled stretch of one line, placed in its text's rect (canvas units, the pivot at the origin).</summary>
internal readonly record struct LaidOutRun(int Start, int Length, RectF Rect, float Size, FontStyle Style, Color? Color);
