using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>A GUI template with the number of its instances the GUI pool makes ahead of use.</summary>
public readonly record struct GuiTemplate(Template Template, int Preload);
