using Vesk.City.Driving;
using Vesk.City.Fleet;
using Vesk.Components.Feedback;
using Vesk.Engine.Physics;

namespace Vesk.City.CarEffects;

/// <summary>
/// Goes on the marker of <see cref="TeleportOnUnderGroundCar"/>. When the player's car falls into water, it slows the
/// car and moves the marker to the nearest free place on land.
/// </summary>
public sealed class CarRescuePoint : SmartScript
{
    /// <summary>The share of its speed that the water takes off a car in a second, as a rate.</summary>
    private const float WaterDrag = 4;

    /// <summary>Metres round a place that must be clear.</summary>
    private const float Room = 6;

    /// <summary>Below this height a car is past wading.</summary>
    [Authored] internal float _deepWaterY;

    /// <summary>A rescued car faces north, so each needs a clear way in that direction.</summary>
    [Authored] internal Vector3[] _places = [];

    [Authored] internal LayerMask _inTheWay;
    [Authored] internal FeedbackPlayer? _splash;
    [Authored] internal FeedbackPlayer? _rescued;

    private readonly Collider?[] found = new Collider?[1];
    private bool isInWater;

    protected override void OnPhysicsStep()
    {
        var car = CommonGameplayFacade._characterAndCarSwitcherHub.DrivenCar
            ?? CommonGameplayFacade._carsHub.ActiveCarController;
        if (car is null) return;

        var (at, wasInWater) = (car.Body.Position, isInWater);
        isInWater = at.Y < _deepWaterY;
        if (isInWater)
        {
            car.Body.Velocity *= 1 - WaterDrag * Time.Delta;
            if (!wasInWater) Prepare(at);
        }
        else if (wasInWater && at.DistanceTo(Transform.Position) < 1)
        {
            _rescued.PlayIfNotNull(Transform);
        }
    }

    private void Prepare(Vector3 sunkAt)
    {
        _splash?.Play(Transform, sunkAt);
        Transform.Position = _places.OrderBy(place => place.DistanceTo(sunkAt))
            .FirstOrDefault(place => Overlaps.Sphere(place, Room, found, _inTheWay) == 0, _places[0]);
    }
}
