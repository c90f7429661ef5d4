using Vesk.Components.Feedback;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Fleet;

/// <summary>Pins the car that is switched on in a folder to its place, or frees it, at a standstill.</summary>
public sealed class FeedCurrentCarSetCanMove : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _folderWithCars = null!;
    [Authored] internal bool _canMove;

    protected override void AfterDelay()
    {
        var cars = _folderWithCars.Children.ToArray();
        var current = Array.Find(cars, child => child.Object.Active) ?? cars[0];
        var car = current.Object.FirstInChildren<Car>(inactiveToo: true)!;
        car.Body.IsKinematic = !_canMove;
        car.Speed = 0;
    }
}
