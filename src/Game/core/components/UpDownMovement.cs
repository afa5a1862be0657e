/*
 * Recomputes the local position from a sine of the clock each update instead of adding steps, so
 * the bobbing never drifts from its starting height.
 */
using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

/// <summary>Bobs its object up and down about where it started.</summary>
public sealed class UpDownMovement : Behaviour
{
    [Designer] public float floatAmplitude = 2f;
    [Designer] public float floatSpeed = 2f;

    private Vector3 _startPos;

    /// <summary>
    /// Captured once; later outside changes to the local position are overwritten by the next
    /// Update.
    /// </summary>
    protected override void Start() => _startPos = transform.localPosition;

    /// <summary>
    /// With amplitude 2 and speed 2 the offset runs from -2 to 2, and a cycle takes 2π / 2, about
    /// 3.14 on the clock.
    /// </summary>
    protected override void Update() =>
        transform.localPosition = new Vector3(_startPos.X, _startPos.Y + floatAmplitude * MathF.Sin(Time.time * floatSpeed), _startPos.Z);
}
