using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;

/// <summary>One sprite part of a sprite visual: its normal colour and the flash tweens running on it.</summary>
public sealed class SpriteRendererData : Behaviour
{
#pragma warning disable CS0649 // set by the character templates
    [Designer] public SpriteRenderer? rendererData;
    [Designer] private Color _startColor = Color.white;
#pragma warning restore CS0649

    public SpriteRenderer? RendererData => rendererData;

    /// <summary>Restored after a flash and whenever the character is spawned, resurrected or despawned.</summary>
    public Color StartColor => _startColor;

    public Tween? TweenHit { get; set; }

    public Tween? TweenRestore { get; set; }

    /// <summary>The authoring step: takes the object's sprite renderer, adding one, and its colour.</summary>
    public void Reset()
    {
        rendererData ??= GetComponent<SpriteRenderer>() ?? gameObject.AddComponent<SpriteRenderer>();
        _startColor = rendererData.color;
    }
}
