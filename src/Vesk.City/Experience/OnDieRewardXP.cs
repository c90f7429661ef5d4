/*
 * Runs on the death that HealthListener passes on, pays experience through PlayerStats, and throws
 * pooled drops that PlayerMoneyCollection later pulls in.
 */
using Vesk.City.Drops;
using Vesk.Core.Pooling;
using Vesk.Engine.Physics;

namespace Vesk.City.Experience;

/// <summary>A death near the camera gives experience and throws out money.</summary>
public sealed class OnDieRewardXP : HealthListener
{
    private const float Reach = 100;

    [Authored] internal int _xpReward = 10;
    [Authored] internal MoneyDrop _moneyDrop = null!;

    /// <summary>The end is never drawn: (0, 1) drops nothing.</summary>
    [Authored] internal (int Min, int End) _moneyDropCount;

    protected override void OnDied()
    {
        if (Transform.Position.DistanceTo(CommonGameplayFacade._mainCameraPos) > Reach) return;

        CommonGameplayFacade._playerStats.AddXP(_xpReward);
        for (var left = Rng.Between(_moneyDropCount.Min, _moneyDropCount.End); left > 0; left--)
        {
            var way = Rng.OnSphere();
            var drop = SmartPool.Create(_moneyDrop, Transform.Position + way * 0.25f + Vector3.Up, Transform.Rotation);
            // PlayerMoneyCollection counts its wait from this time, and a reused drop would still
            // hold that of its last throw.
            drop.dropTime = Time.Now;
            // Collecting leaves a drop kinematic, and a kinematic body would not answer the push.
            drop.body.IsKinematic = false;
            drop.body.Push((way + Vector3.Up) * 3, ForceKind.VelocityChange);
        }
    }
}
