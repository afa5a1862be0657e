using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Content.Templates.World;

/// <summary>A world template with the number of its instances the world pool makes ahead of use.</summary>
public readonly record struct WorldTemplate(Template Template, int Preload);
