/*
 * Leaves the repair to the assigned car itself, and sets no position here.
 */
using Vesk.Components.Feedback;
using Vesk.Engine.Vehicles;

namespace Vesk.City.Fleet;

/// <summary>Repairs a car.</summary>
public sealed class CarRespawn : FeedbackBaseAfterDelay
{
    [Authored] internal PlayerCar _carController = null!;

    protected override void AfterDelay() => _carController.Repair();
}
