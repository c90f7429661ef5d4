using Vesk.Components.Labels;

namespace Vesk.City.Driving;

/// <summary>Shows the driven car's kilometres an hour, in figures and by a needle.</summary>
public sealed class Speedometer : LabelBase
{
    [Authored] internal Transform _needle = null!;

    /// <summary>Degrees either side of straight up at which the dial ends.</summary>
    [Authored] internal float _sweep;

    /// <summary>Kilometres an hour at the dial's end.</summary>
    [Authored] internal float _fullScale;

    private CachedText<int> text;

    private static float Speed =>
        MathF.Abs(CommonGameplayFacade._characterAndCarSwitcherHub.DrivenCar?.Speed ?? 0) * 3.6f;

    protected override void OnLateFrame() =>
        _needle.LocalEuler = new Vector3(0, 0, Scalar.Blend(_sweep, -_sweep, Speed / _fullScale));

    protected override string GetText() => text.Of(Speed.Round());
}
