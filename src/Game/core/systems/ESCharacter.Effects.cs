using System.Numerics;
using Wavebreak.Engine.Objects;

namespace Client.Base.Systems;

public sealed partial class ESCharacter
{
    private const float EffectLifetime = 1f;

    private readonly Stack<EffectReturn> _effectReturns = new();

    /// <summary>An effect from the world pool, returned after a second of real time.</summary>
    private Transform? SpawnEffect(Template template, Vector3 position, Quaternion? rotation)
    {
        if (_pool is null) return null;
        var pool = _pool.SpawnPool;
        Transform effect;
        if (rotation is { } r)
        {
            effect = pool.Spawn(template, position, r);
        }
        else
        {
            // Keeps the template's own turn.
            effect = pool.Spawn(template);
            effect.position = position;
        }
        EffectReturn.Arm(_effectReturns, effect, pool, EffectLifetime);
        return effect;
    }
}
