using Vesk.Core.Pooling;

namespace Vesk.Components.Rewards;

/// <summary>Keeps spawning confetti round itself, until it finds itself disabled.</summary>
public sealed class FastConfettiMaker : SmartScript
{
    [Authored] public PoolType vfx = null!;

    /// <summary>Scaled seconds between two bursts.</summary>
    [Authored] internal float _spawnDelay;

    /// <summary>Metres either way on each axis.</summary>
    [Authored] internal float _spawnRange;

    protected override void OnStart() => this.StartRoutine(Spawn());

    private IEnumerable<Wait> Spawn()
    {
        while (Enabled)
        {
            CommonGameplayFacade._poolHub.Spawn(vfx, Transform.Position + KMath.RandomPointInsideBox(_spawnRange));
            yield return Wait.Seconds(_spawnDelay);
        }
    }
}
