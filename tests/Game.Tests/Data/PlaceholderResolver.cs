/*
 * Lets tests load design data without registered templates, by inventing a template for any name
 * it is asked for. Sprites, clips and materials still go through a CatalogResolver over an empty
 * template catalogue, so a wrong sound name is still reported.
 */
using Client.Base.Configs;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Tests.Data;

/// <summary>Answers every name, as the art catalogue will once the templates exist.</summary>
internal sealed class PlaceholderResolver : IDesignDataResolver
{
    private readonly CatalogResolver _names = new(new TemplateCatalog());
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    public Template FindTemplate(string name)
    {
        // The template is cached by name, so two assets naming one prefab share an instance, which
        // ShippedContentTests checks with Assert.Same. Its factory throws, so such a template can
        // be referenced but not built.
        if (!_templates.TryGetValue(name, out var template))
            _templates[name] = template = new Template(name, () => throw new InvalidOperationException("placeholder template"));
        return template;
    }

    public Sprite? FindSprite(string name) => _names.FindSprite(name);

    public AudioClip? FindClip(string name) => _names.FindClip(name);

    public PhysicMaterial? FindMaterial(string name) => _names.FindMaterial(name);
}
