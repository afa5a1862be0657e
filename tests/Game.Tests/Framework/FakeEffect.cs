using Utils.Common;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Wavebreak.Game.Tests.Framework;

/// <summary>A particle effect that plays for as long as the test says.</summary>
internal sealed class FakeEffect : Behaviour, IParticleEffect
{
    public bool Alive { get; set; } = true;

    public bool IsAlive(bool withChildren) => Alive;
}
