/*
 * Describes the battle effects as templates that differ only in the values given to one
 * EffectRenderer. All lists them and Effect wraps each row in a builder, so listing them creates
 * no game objects. WorldTemplates takes the list and asks for four preloaded instances of each.
 */
using Utils.Common;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Art;

namespace Wavebreak.Game.Content.Templates.World;

/// <summary>The battle's drawn effects; each goes back to the world pool when it has played.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// The names are lookup keys: PotionTemplate finds "fx/heal" by its text, so a rename has to be
    /// made there as well.
    /// </summary>
    public static IEnumerable<Template> All()
    {
        yield return Effect("fx/hit-spark", EffectKind.Sparks, 0.25f, 0.45f, 5, Palette.TrimLight);
        yield return Effect("fx/burst", EffectKind.Burst, 0.35f, 0.8f, 1, Palette.Coin);
        yield return Effect("fx/cast-ring", EffectKind.Ring, 0.5f, 1.4f, 1, Palette.Ultimate);
        yield return Effect("fx/death-puff", EffectKind.Burst, 0.45f, 0.7f, 1, new Color(0.85f, 0.85f, 0.9f, 0.8f));
        yield return Effect("fx/heal", EffectKind.Rising, 0.7f, 0.6f, 6, Palette.Heal);
        yield return Effect("fx/buff", EffectKind.Rising, 0.8f, 0.7f, 8, Palette.Trim);
        yield return Effect("fx/quake", EffectKind.Ring, 0.5f, 2.4f, 1, Color.FromHex("#B08552"));
        yield return Effect("fx/ray-of-light", EffectKind.Beam, 0.8f, 0.6f, 1, Palette.TrimLight);
        yield return Effect("fx/slash", EffectKind.Sparks, 0.2f, 0.6f, 3, Palette.Text);
    }

    /// <summary>
    /// The arguments are captured by the builder and applied on each build; the heal row, for
    /// example, gives a Rising effect a lifetime of 0.7, a size of 0.6 and a count of 6.
    /// </summary>
    private static Template Effect(string name, EffectKind kind, float lifetime, float size, int count, Color color) => new(name, () =>
    {
        var go = new GameObject(name);
        var effect = go.AddComponent<EffectRenderer>();
        effect.kind = kind;
        effect.lifetime = lifetime;
        effect.size = size;
        effect.count = count;
        effect.color = color;
        // Higher than the orders used by the potion (20 to 22) and the shots (19 to 21), so
        // effects draw over both.
        effect.sortingOrder = 30;
        go.AddComponent<DespawnAfterPlay>();
        return go;
    });
}
