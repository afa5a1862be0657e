/*
 * Keeps templates under unique, case-sensitive names; both Add overloads end in the same duplicate
 * check.
 */
namespace Wavebreak.Engine.Objects;

/// <summary>The templates a game registers, by name.</summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    public IEnumerable<Template> All => _templates.Values;

    public Template Add(Template template)
    {
        // A taken name throws and leaves the first template in place.
        if (!_templates.TryAdd(template.name, template))
            throw new InvalidOperationException($"Template '{template.name}' is registered twice");
        return template;
    }

    public Template Add(string name, Func<GameObject> build) => Add(new Template(name, build));

    public Template? Find(string name) => _templates.GetValueOrDefault(name);

    /// <summary>
    /// For names that must exist: throws where Find returns null.
    /// </summary>
    public Template Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"No template named '{name}'");

    public bool Contains(string name) => _templates.ContainsKey(name);
}
