namespace Wavebreak.Engine.Animation;

/// <summary>The value of one animator parameter; a trigger is its bool.</summary>
internal struct ParameterValue
{
    public float Float;
    public int Int;
    public bool Bool;
}
