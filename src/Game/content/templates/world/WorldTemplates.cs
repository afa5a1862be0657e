namespace Wavebreak.Game.Content.Templates.World;

/// <summary>
/// Every template of the world pool, under the name the design data refers to it by. The same templates fill
/// the game's template catalogue, so a name here is what makes a reference in the data resolve.
/// To add one: write its builder in a file of its own next to this one and append one line under your area's
/// heading, preloading what one battle spawns at its busiest.
/// </summary>
public static class WorldTemplates
{
    public static IReadOnlyList<WorldTemplate> All() =>
    [
        // world: character roots and visuals
        new(CharacterTemplates.BodyTemplate(), 10),
        new(CharacterTemplates.LargeBodyTemplate(), 2),
        .. CharacterTemplates.VisualTemplates().Select(t => new WorldTemplate(t, 1)),

        // combat: projectiles, potions, effects
        new(ProjectileTemplates.Arrow(), 10),
        new(ProjectileTemplates.Bolt(), 6),
        new(ProjectileTemplates.Orb(), 6),
        new(ProjectileTemplates.PiercingArrow(), 2),
        new(ProjectileTemplates.Pyroblast(), 2),
        new(PotionTemplate.Build(), 4),
        .. EffectTemplates.All().Select(t => new WorldTemplate(t, 4)),

        // end of the list
    ];
}
