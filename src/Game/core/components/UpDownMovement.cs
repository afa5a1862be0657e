using System.Numerics;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;

/// <summary>Bobs its object up and down about where it started.</summary>
public sealed class UpDownMovement : Behaviour
{
    [Designer] public float floatAmplitude = 2f;
    [Designer] public float floatSpeed = 2f;

    private Vector3 startPos;

    protected override void Start() => startPos = transform.localPosition;

    protected override void Update() =>
        transform.localPosition = new Vector3(startPos.X, startPos.Y + floatAmplitude * MathF.Sin(Time.time * floatSpeed), startPos.Z);
}
