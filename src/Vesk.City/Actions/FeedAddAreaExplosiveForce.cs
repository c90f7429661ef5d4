/*
 * After the delay, casts the sensor afresh, since its touched list is read right after, and blasts
 * each collider's body.
 */
using Vesk.Core.Sensing;
using Vesk.Engine.Physics;

namespace Vesk.City.Actions;

/// <summary>Blasts every body that a sensor touches.</summary>
public sealed class FeedAddAreaExplosiveForce : FeedExplosiveForceBase
{
    [Authored] internal SexyOverlap _overlap = null!;

    protected override void AfterDelay()
    {
        _overlap.Cast();
        foreach (var collider in _overlap.AllTouched) Blast(collider.Object.First<Body>());
    }
}
