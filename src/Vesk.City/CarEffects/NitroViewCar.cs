/*
 * Applies a boost to the hub's active car and sets a deadline, which OnFrame checks to switch the
 * flames. Nothing here lowers the torque and speed limits again; FeedApplyNitroToCar does that.
 */
using Vesk.City.Fleet;
using Vesk.Engine.Physics;
using Vesk.Engine.Vehicles;

namespace Vesk.City.CarEffects;

/// <summary>Starts a boost, and shows flames at its car's exhausts while that lasts.</summary>
public sealed class NitroViewCar : SmartScript
{
    [Authored] internal PlayerCar _carController = null!;

    /// <summary>The first of them are moved to the exhausts, one to each.</summary>
    [Authored] internal SceneObject[] _nitroEffects = [];

    private bool _isNitro;
    private float _timeOfNitroFinish;

    public void SetNitro(
        float boostAmount, float boostDuration, float maxEngineTorqueFactor, float maxSpeedFactor, float forceRb)
    {
        if (CommonGameplayFacade._carsHub.ActiveCarController is not { } car) return;

        (car.Nitro, car.UsesNitro, car.Turbo) = (boostAmount, true, boostAmount);
        // Scaled from the starting values rather than the current ones, so a repeated boost gives
        // the same limit.
        car.MaxTorque = car.maxEngineTorqueFromStart * maxEngineTorqueFactor;
        car.MaxSpeed = car.maxspeedFromStart * maxSpeedFactor;
        car.Body.Push(car.Transform.Forward * forceRb, ForceKind.Impulse);
        _timeOfNitroFinish = Time.Now + boostDuration;
    }

    protected override void OnValidate()
    {
        // Pairs by index and stops at the shorter list: with three effects and two exhausts, the
        // third stays put.
        foreach (var (effect, exhaust) in _nitroEffects.Zip(_carController.Exhausts))
        {
            effect.Transform.SetPose(exhaust.Position, exhaust.Rotation);
        }
    }

    protected override void OnFrame() => Show(Time.Now < _timeOfNitroFinish);

    /// <summary>
    /// Clears the deadline, so re-enabling within the boost does not bring the flames back.
    /// </summary>
    protected override void OnDisable() => _timeOfNitroFinish = 0;

    private void Show(bool isNitro)
    {
        if (isNitro != _isNitro) _nitroEffects.SetAll(_isNitro = isNitro);
    }
}
