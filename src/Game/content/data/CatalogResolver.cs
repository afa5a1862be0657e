using Client.Base.Configs;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// Templates from the game's template catalogue; sprites, clips and materials by name, since their
/// catalogues draw, synthesise or build them from the name. One instance per name.
/// </summary>
public sealed class CatalogResolver(TemplateCatalog templates) : IDesignDataResolver
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PhysicsMaterialRef> _materials = new(StringComparer.Ordinal);

    public Template? FindTemplate(string name) => templates.Find(name);

    public Sprite? FindSprite(string name) => Shared(_sprites, name, n => new Sprite(n));

    public AudioClip? FindClip(string name) => Shared(_clips, name, n => new AudioClip(n));

    public PhysicsMaterialRef? FindMaterial(string name) => Shared(_materials, name, n => new PhysicsMaterialRef(n));

    private static T Shared<T>(Dictionary<string, T> cache, string name, Func<string, T> create)
    {
        if (!cache.TryGetValue(name, out var value)) cache[name] = value = create(name);
        return value;
    }
}
