using Wavebreak.Engine.Objects;

namespace Wavebreak.Game.Content.Templates.World;

/// <summary>
/// Every template of the world pool, under the name the design data refers to it by. The same templates fill
/// the game's template catalogue, so a name here is what makes a reference in the data resolve.
/// To add one: write its builder in a file of its own next to this one and append one line under your area's
/// heading (or replace a placeholder of that name), preloading what one battle spawns at its busiest.
/// </summary>
public static class WorldTemplates
{
    public static IReadOnlyList<WorldTemplate> All() =>
    [
        // world: character roots and visuals
        new(Placeholder("characters/body"), 0),
        new(Placeholder("characters/body-large"), 0),
        new(Placeholder("visuals/archer"), 0),
        new(Placeholder("visuals/bat"), 0),
        new(Placeholder("visuals/berserker"), 0),
        new(Placeholder("visuals/brute"), 0),
        new(Placeholder("visuals/cleric"), 0),
        new(Placeholder("visuals/dark-mage"), 0),
        new(Placeholder("visuals/goblin"), 0),
        new(Placeholder("visuals/golem"), 0),
        new(Placeholder("visuals/knight"), 0),
        new(Placeholder("visuals/lancer"), 0),
        new(Placeholder("visuals/mage"), 0),
        new(Placeholder("visuals/orc"), 0),
        new(Placeholder("visuals/ranger"), 0),
        new(Placeholder("visuals/rogue"), 0),
        new(Placeholder("visuals/skeleton"), 0),
        new(Placeholder("visuals/slime"), 0),

        // combat: projectiles, potions, effects
        new(Placeholder("projectiles/arrow"), 0),
        new(Placeholder("projectiles/bolt"), 0),
        new(Placeholder("projectiles/orb"), 0),
        new(Placeholder("projectiles/piercing-arrow"), 0),
        new(Placeholder("projectiles/pyroblast"), 0),
        new(Placeholder("pickups/health-potion"), 0),
        new(Placeholder("fx/buff"), 0),
        new(Placeholder("fx/burst"), 0),
        new(Placeholder("fx/cast-ring"), 0),
        new(Placeholder("fx/death-puff"), 0),
        new(Placeholder("fx/heal"), 0),
        new(Placeholder("fx/hit-spark"), 0),
        new(Placeholder("fx/quake"), 0),
        new(Placeholder("fx/ray-of-light"), 0),
        new(Placeholder("fx/slash"), 0),

        // end of the list
    ];

    /// <summary>A name the data needs before its builder is written: it spawns an empty object.</summary>
    internal static Template Placeholder(string name) => new(name, () => new GameObject(name));
}
