using System.Numerics;

namespace Wavebreak.Engine.Tweening;

/// <summary>Euler angles in degrees: an absolute target is reached the short way round on each axis.</summary>
internal sealed class EulerMath : Vector3Math
{
    public static new readonly EulerMath Instance = new();

    public override Vector3 Toward(Vector3 from, Vector3 to) =>
        new(from.X + Shortest(to.X - from.X), from.Y + Shortest(to.Y - from.Y), from.Z + Shortest(to.Z - from.Z));

    private static float Shortest(float delta)
    {
        delta %= 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta <= -180f) delta += 360f;
        return delta;
    }
}
