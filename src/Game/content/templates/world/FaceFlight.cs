using System.Numerics;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Game.Content.Templates.World;

/// <summary>Turns a shot's drawing to point the way it flies, so enemy shots head left.</summary>
public sealed class FaceFlight : Behaviour
{
    private static readonly Quaternion Left = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

#pragma warning disable CS0649 // set by the projectile templates
    [Designer] private Transform? _look;
    [Designer] private Rigidbody? _body;
#pragma warning restore CS0649

    protected override void LateUpdate()
    {
        if (_look is null || _body is null) return;
        var vx = _body.velocity.X;
        if (vx == 0f) return;
        _look.localRotation = vx < 0f ? Left : Quaternion.Identity;
    }
}
