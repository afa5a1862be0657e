/*
 * Implements Build's combat hook by putting the character, projectile and health pickup systems
 * together on one object.
 */
using Client.Base.Systems;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    static partial void BuildCombat(DesignData data)
    {
        var go = new GameObject("CombatSystems");
        go.AddComponent<ESCharacter>();
        go.AddComponent<ESProjectile>();
        go.AddComponent<ESHealthPickup>();
    }
}
