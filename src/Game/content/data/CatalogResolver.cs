using Client.Base.Configs;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Physics;

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// Templates from the game's template catalogue; sprites and clips by name, since their catalogues
/// draw or synthesise them from the name; materials from the material catalogue. One instance per name.
/// </summary>
public sealed class CatalogResolver(TemplateCatalog templates) : IDesignDataResolver
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PhysicMaterial> _materials = new(StringComparer.Ordinal);

    public Template? FindTemplate(string name) => templates.Find(name);

    public Sprite? FindSprite(string name) => Shared(_sprites, name, n => new Sprite(n));

    public AudioClip? FindClip(string name) => Shared(_clips, name, n => new AudioClip(n));

    public PhysicMaterial? FindMaterial(string name)
    {
        if (_materials.TryGetValue(name, out var known)) return known;
        var created = MaterialCatalog.Create(name);
        if (created is not null) _materials[name] = created;
        return created;
    }

    private static T Shared<T>(Dictionary<string, T> cache, string name, Func<string, T> create)
    {
        if (!cache.TryGetValue(name, out var value)) cache[name] = value = create(name);
        return value;
    }
}
