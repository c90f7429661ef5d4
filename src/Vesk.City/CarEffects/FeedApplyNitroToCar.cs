/*
 * Gives the active car a timed boost: its NitroViewCar raises the limits and pushes it, and a
 * timer here calls EndBoost to put the limits back. The boosted car is remembered, because another
 * may be active by then.
 */
using Vesk.City.Fleet;
using Vesk.Components.Feedback;
using Vesk.Engine.Tweening;
using Vesk.Engine.Vehicles;

namespace Vesk.City.CarEffects;

/// <summary>Boosts the active car for a while. Playing it again starts the time anew; boosts never compound.</summary>
public sealed class FeedApplyNitroToCar : FeedbackBaseAfterDelay
{
    [Authored] internal float _maxEngineTorqueFactor = 2;
    [Authored] internal float _maxSpeedFactor = 2;
    [Authored] internal float _boostAmount = 10;
    [Authored] internal float _boostDuration = 5;

    /// <summary>Newton seconds along the car's nose.</summary>
    [Authored] internal float _forceRb;

    internal bool _isOn;

    private Tween? _t;
    private PlayerCar? boosted;

    protected override void AfterDelay()
    {
        // The old timer must go first, or it would cut the new boost short: played again at 3 of 5
        // seconds, it would fire 2 seconds in.
        _t = _t.KillTo0();
        EndBoost();
        if (CommonGameplayFacade._carsHub.ActiveCarController is not { } car) return;

        (boosted, _isOn) = (car, true);
        car.Get<NitroViewCar>(canBeNull: false)!
            .SetNitro(_boostAmount, _boostDuration, _maxEngineTorqueFactor, _maxSpeedFactor, _forceRb);
        _t = GameplaySugar.AfterCall(_boostDuration, EndBoost);
    }

    private void EndBoost()
    {
        boosted?.MaxTorque = boosted.maxEngineTorqueFromStart;
        boosted?.MaxSpeed = boosted.maxspeedFromStart;
        (boosted, _isOn) = (null, false);
    }
}
