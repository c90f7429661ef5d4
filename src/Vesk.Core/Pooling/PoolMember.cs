using Vesk.Engine.Tweening;

namespace Vesk.Core.Pooling;

/// <summary>The root component of an object that a <see cref="Pool"/> hands out.</summary>
public class PoolMember : SmartScript
{
    [Authored] internal PoolType? _poolType;

    public void Init(PoolType type) => _poolType = type;

    /// <summary>It has been placed and switched on.</summary>
    public virtual void OnSpawn()
    {
    }

    /// <summary>It is about to go back.</summary>
    public virtual void OnDispose() => Tweens.KillOf(Transform);
}
