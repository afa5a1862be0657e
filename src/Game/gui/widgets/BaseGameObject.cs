using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Engine.UI;

/// <summary>
/// Root of the GUI components: references to its own object fetched once and again after they are gone,
/// and helpers that run an action a little later on this component's routines.
/// </summary>
public abstract partial class BaseGameObject : Behaviour
{
    private GameObject? _gameObject;
    private Transform? _transform;
    private Animator? _animator;
    private Rigidbody? _rigidbody;

    public GameObject ThisGameObject => IsAlive(_gameObject) ? _gameObject! : _gameObject = gameObject;

    public Transform ThisTransform => IsAlive(_transform) ? _transform! : _transform = transform;

    public Animator? ThisAnimator => IsAlive(_animator) ? _animator : _animator = GetComponent<Animator>();

    public Rigidbody? ThisRigidbody => IsAlive(_rigidbody) ? _rigidbody : _rigidbody = GetComponent<Rigidbody>();

    public RectTransform? ThisRectTransform => ThisTransform as RectTransform;

    protected override void Awake()
    {
        // GUI templates trigger clips they may not have; a missing one is not worth a warning.
        var animator = GetComponent<Animator>();
        if (animator is not null) animator.logWarnings = false;
    }
}
