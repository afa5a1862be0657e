/*
 * Wraps the placeholder resolver so that loading design data succeeds as usual while the sprite
 * names it requests are collected for a test to inspect.
 */
using Client.Base.Configs;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;
using Wavebreak.Game.Content.Data;
using Wavebreak.Game.Tests.Data;

namespace Wavebreak.Game.Tests.Art;

/// <summary>Answers every name and remembers which sprites the design data asked for.</summary>
internal sealed class RecordingResolver : IDesignDataResolver
{
    private readonly PlaceholderResolver _inner = new();

    /// <summary>
    /// Repeated requests collapse into one entry, and ordinal sorting keeps the order independent
    /// of culture and of request order.
    /// </summary>
    public SortedSet<string> Sprites { get; } = new(StringComparer.Ordinal);

    public Template? FindTemplate(string name) => _inner.FindTemplate(name);

    public Sprite? FindSprite(string name)
    {
        // Recorded before the lookup, so the name is kept whatever the inner resolver answers.
        Sprites.Add(name);
        return _inner.FindSprite(name);
    }

    public AudioClip? FindClip(string name) => _inner.FindClip(name);

    public PhysicMaterial? FindMaterial(string name) => _inner.FindMaterial(name);
}
