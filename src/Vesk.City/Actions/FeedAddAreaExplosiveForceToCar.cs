/*
 * After the delay, blasts the active car's body; with no active car, Blast does nothing.
 */
using Vesk.City.Fleet;

namespace Vesk.City.Actions;

/// <summary>Blasts the fleet's active car.</summary>
public sealed class FeedAddAreaExplosiveForceToCar : FeedExplosiveForceBase
{
    protected override void AfterDelay() => Blast(CommonGameplayFacade._carsHub.ActiveCarController?.Body);
}
