namespace Wavebreak.Game.Content.Templates.Gui;

/// <summary>
/// Every template of the GUI pool, each named after its controller's class.
/// To add one: write its builder in a file of its own next to this one and append one line under your
/// area's heading, preloading as many instances as can be open or still closing at the same time
/// (a controller runs its <c>Init</c> only on a re-enable, so a pooled instance must exist before the first show).
/// </summary>
public static class GuiTemplates
{
    public static IReadOnlyList<GuiTemplate> All() =>
    [
        new(ModalTemplate.Create(), 2),

        // lobby: lobby, bars, resume window, cheats
        new(LobbyScreenTemplate.Create(), 2),
        new(BotPanelTemplate.Create(), 2),
        new(TopPanelTemplate.Create(), 2),
        new(ResumeStageWindowTemplate.Create(), 1),
        new(CheatsPanelTemplate.Create(), 1),

        // heroes: roster, summons, hero detail, upgrades
        new(CharactersScreenTemplate.Create(), 2),
        new(SummonLootScreenTemplate.Create(), 2),
        new(CharacterScreenTemplate.Create(), 2),
        new(UpgradesScreenTemplate.Create(), 2),

        // hud: battle HUD, buff offers, team selection, results
        new(HudTemplates.HealthImpactInfo, HealthImpactInfoTemplate.Preload),
        new(HudTemplates.CharacterSelection, CharacterSelectionTemplate.Preload),
        new(MainScreenTemplate.Create(HudTemplates.HealthImpactInfo, HudTemplates.CharacterSelection), 1),
        new(GameEndScreenTemplate.Create(), 1),

        // end of the list
    ];
}
