using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

/// <summary>The root of a character's visual: its kind, art family, hit flash and the parts that animate it.</summary>
public sealed class CharacterVisual : Behaviour
{
#pragma warning disable CS0649 // set by the character templates
    [Designer] private AnimationSet _animationSet = AnimationSet.FantasyMonsters;
    [Designer] private CharacterVisualType _visualType = CharacterVisualType.Animator;
    [Designer] private Color _hitColor = new(0f, 0f, 0f, 0f);
    [Designer] private float _hitColorDuration = 0.2f;
    [Designer] private Animator? _animator;
    [Designer] private AnimationEventReporter? _animationEvents;
    [Designer] private SpriteRendererData[] _spriteRendererDatas = [];
    [Designer] private SpriteRenderer[] _renderers = [];
    [Designer] private Color[] _startColors = [];
    [Designer] private SkeletonAnimation? _skeletonAnimation;
    [Designer] private Renderer? _renderer;
#pragma warning restore CS0649

    public AnimationSet AnimationSet => _animationSet;
    public CharacterVisualType VisualType => _visualType;
    public Animator? Animator => _animator;
    public SkeletonAnimation? SkeletonAnimation => _skeletonAnimation;
    public AnimationEventReporter? AnimationEvents => _animationEvents;
    public Color HitColor => _hitColor;

    /// <summary>Seconds: half towards the flash colour, half back.</summary>
    public float HitColorDuration => _hitColorDuration;

    public SpriteRendererData[] SpriteRendererDatas => _spriteRendererDatas;
    public Renderer? Renderer => _renderer;
    public SpriteRenderer[] Renderers => _renderers;
    public Color[] StartColors => _startColors;

    /// <summary>The authoring step: collects the sprite parts below the visual, in hierarchy order.</summary>
    public void GetSpriteDatas()
    {
        _spriteRendererDatas = GetComponentsInChildren<SpriteRendererData>(true).ToArray();
        _renderers = _spriteRendererDatas.Select(d => d.RendererData!).ToArray();
        _startColors = _spriteRendererDatas.Select(d => d.StartColor).ToArray();
    }
}
