using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Content.Scenes;

/// <summary>The canvases of "Main" that the other builders of the scene hang their objects under.</summary>
/// <param name="Static">The GUI's root: screens, bars and dialogs.</param>
/// <param name="Fade">The full-screen fade overlay, drawn above everything.</param>
/// <param name="Dynamic">The canvas of world-attached UI (billboards, floating numbers).</param>
/// <param name="Tutorial">The tutorial overlay's canvas, above every dialog and below the fade.</param>
internal sealed record MainCanvases(Canvas Static, CanvasGroup Fade, Client.Gui.Canvases.DynamicCanvas Dynamic, Canvas Tutorial);
