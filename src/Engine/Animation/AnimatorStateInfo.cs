namespace Wavebreak.Engine.Animation;

/// <summary>What an animator's current state is and how far it has played.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(int shortNameHash, float normalizedTime, float length, bool loop, float speed)
    {
        this.shortNameHash = shortNameHash;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
    }

    public int shortNameHash { get; }

    /// <summary>Lengths played since the state was entered: the whole part counts loops; past 1 a clip that doesn't loop holds its end.</summary>
    public float normalizedTime { get; }

    /// <summary>Seconds of the state's clip at speed 1.</summary>
    public float length { get; }

    public bool loop { get; }

    /// <summary>The state's speed times the animator's.</summary>
    public float speed { get; }

    public bool IsName(string name) => Animator.StringToHash(name) == shortNameHash;
}
