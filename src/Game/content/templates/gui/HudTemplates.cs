using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>The pooled pieces the battle screens spawn, one template each, shared by the screens that name them.</summary>
internal static class HudTemplates
{
    public static readonly Template HealthImpactInfo = HealthImpactInfoTemplate.Create();

    public static readonly Template CharacterSelection = CharacterSelectionTemplate.Create();
}
