using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

/// <summary>A pointer-event trigger that keeps the references its callbacks reach for, fetched when missing.</summary>
public sealed class TriggerGameObject : EventTrigger
{
    private GameObject? _gameObject;
    private Transform? _transform;
    private Animator? _animator;

    public GameObject ThisGameObject => IsAlive(_gameObject) ? _gameObject! : _gameObject = gameObject;

    public Transform ThisTransform => IsAlive(_transform) ? _transform! : _transform = transform;

    public Animator? ThisAnimator => IsAlive(_animator) ? _animator : _animator = GetComponent<Animator>();
}
