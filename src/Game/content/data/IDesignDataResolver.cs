using Client.Base.Configs;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Content.Data;

/// <summary>
/// Turns the names that design data gives for engine assets into those assets. Null means the
/// catalogue has no such name, which fails the load.
/// </summary>
public interface IDesignDataResolver
{
    Template? FindTemplate(string name);

    Sprite? FindSprite(string name);

    AudioClip? FindClip(string name);

    PhysicMaterial? FindMaterial(string name);
}
