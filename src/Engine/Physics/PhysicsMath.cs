using System.Numerics;

namespace Wavebreak.Engine.Physics;

internal static class PhysicsMath
{
    /// <summary>
    /// The turn about z that a rotation gives the physics plane, read from where it sends the up axis, so a
    /// half turn about y (a mirrored character) stays upright.
    /// </summary>
    public static float PlaneAngle(Quaternion rotation)
    {
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return MathF.Atan2(-up.X, up.Y);
    }

    public static Quaternion FromPlaneAngle(float angle) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);

    public static Vector2 Plane(Vector3 v) => new(v.X, v.Y);

    public static nkast.Aether.Physics2D.Common.Vector2 ToAether(Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromAether(nkast.Aether.Physics2D.Common.Vector2 v) => new(v.X, v.Y);
}
