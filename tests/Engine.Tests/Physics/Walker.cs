using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Engine.Tests.Physics;

/// <summary>Pushes its body along x with a force every fixed step, as the battle walks characters.</summary>
public sealed class Walker : Behaviour
{
    public float Force { get; set; }

    protected override void FixedUpdate() => GetComponent<Rigidbody>()!.AddForce(new Vector3(Force, 0f, 0f));
}
