using Client.Base.Configs;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Physics;

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// Templates from the game's template catalogue; sprites by name, since their catalogue draws them from the
/// name; clips from the sound bank; materials from the material catalogue. One instance per name.
/// </summary>
public sealed class CatalogResolver(TemplateCatalog templates) : IDesignDataResolver
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PhysicMaterial> _materials = new(StringComparer.Ordinal);

    public Template? FindTemplate(string name) => templates.Find(name);

    public Sprite? FindSprite(string name) => Shared(_sprites, name, n => new Sprite(n));

    /// <summary>Only the sound bank's names: a clip it can't synthesise would play as silence.</summary>
    public AudioClip? FindClip(string name) => SoundBank.TryGet(name, out _) ? Shared(_clips, name, SoundBank.Clip) : null;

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
