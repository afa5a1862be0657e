using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Rendering;

namespace Utils.Common;

/// <summary>Destroys an effect object that is not pooled once its particles have finished.</summary>
public sealed class DestroyAfterPlay : Behaviour
{
    private IParticleEffect? _ps;

    protected override void Start() => _ps = GetComponent<IParticleEffect>();

    protected override void Update()
    {
        if (_ps is not null && !_ps.IsAlive(true)) Destroy(gameObject);
    }
}
