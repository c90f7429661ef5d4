namespace Vesk.City.Driving;

/// <summary>Opens the main camera's lens as the driven car gathers speed, and closes it again when disabled.</summary>
public sealed class WidenViewWithSpeed : SmartScript
{
    /// <summary>Degrees added, by metres a second.</summary>
    [Authored] internal Curve _degrees = null!;

    private float added;

    protected override void OnFrame()
    {
        var speed = CommonGameplayFacade._characterAndCarSwitcherHub.DrivenCar?.Speed ?? 0;
        Widen(Scalar.Blend(added, _degrees.Evaluate(speed), Scalar.Decay(3, Time.Delta)));
    }

    protected override void OnDisable() => Widen(0);

    private void Widen(float degrees)
    {
        CommonGameplayFacade._mainCamera.FieldOfView += degrees - added;
        added = degrees;
    }
}
