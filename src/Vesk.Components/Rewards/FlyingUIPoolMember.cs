/*
 * Follows one coin's flight. The spawner hands over tweens it has already started, and a routine
 * waits out their duration, then punches the icon and pays if the settings ask for it.
 */
using Vesk.Core.Pooling;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Rewards;

/// <summary>A flying coin. One that is sent off again before it has landed pays for the lost flight at once.</summary>
public sealed class FlyingUIPoolMember : PoolMember
{
    private bool _isMoving;
    private Routine? _cycle;
    private Tween? _scale;
    private Tween? _move;

    public void OnStartMove(Tween scale, Tween move, float duration, FlyingUIIcon? icon, FlyingUISpawnSettings settings)
    {
        if (_isMoving)
        {
            GameLog.Info("You should increase number of ui coins in pool");
            // Without this the old routine would pay again at its end, and the old tweens would
            // pull the coin against the new ones.
            _cycle?.Stop();
            _scale?.Kill();
            _move?.Kill();
            Pay(settings);
        }

        (_scale, _move, _isMoving) = (scale, move, true);
        _cycle = this.StartRoutine(Fly(duration, icon, settings));
    }

    private static void Pay(FlyingUISpawnSettings settings)
    {
        if (settings.needMoneyChange) CommonGameplayFacade._db.Money.Value += settings.moneyAddPerEach;
    }

    private IEnumerable<Wait> Fly(float duration, FlyingUIIcon? icon, FlyingUISpawnSettings settings)
    {
        yield return Wait.Seconds(duration);

        // Cleared on landing, so the coin's next start does not count as an interruption.
        _isMoving = false;
        icon?.Punch();
        Pay(settings);
    }
}
