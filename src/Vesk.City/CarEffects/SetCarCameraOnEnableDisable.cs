using Vesk.City.Driving;
using Vesk.Engine.Tweening;
using Vesk.Engine.Vehicles;

namespace Vesk.City.CarEffects;

/// <summary>Gives the chase camera another distance and height for as long as this is enabled.</summary>
public sealed class SetCarCameraOnEnableDisable : SmartScript
{
    /// <summary>Real seconds before the change.</summary>
    [Authored] public float delay;

    [Authored] internal float _distance;
    [Authored] internal float _height;

    private float _distanceBefore;
    private float _heightBefore;
    private Tween? pending;

    private static ChaseCamera Camera => CommonGameplayFacade._carCamera;

    protected override void OnEnable()
    {
        (_distanceBefore, _heightBefore) = (Camera.Distance, Camera.Height);
        pending = GameplaySugar.AfterCall(delay, () => (Camera.Distance, Camera.Height) = (_distance, _height));
    }

    protected override void OnDisable()
    {
        pending = pending.KillTo0();
        (Camera.Distance, Camera.Height) = (_distanceBefore, _heightBefore);
    }
}
