/*
 * Implements Build's round hook by creating the SGame service on its own object.
 */
using Client.Base.AppServices;
using Wavebreak.Engine.Objects;
using Wavebreak.Game.Content.Data;

namespace Wavebreak.Game.Content.Scenes;

public static partial class MainScene
{
    static partial void BuildRound(DesignData data) => new GameObject(nameof(SGame)).AddComponent<SGame>();
}
