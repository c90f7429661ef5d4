/*
 * Tests one shape found by a tree search against the layers, trigger choice, mass and body that
 * the search allows.
 */
using Jitter2.Collision;
using Vesk.Engine.Physics.Shapes;

namespace Vesk.Engine.Physics.Solving;

/// <summary>Which colliders a cast or an overlap may find. No mask means every layer.</summary>
internal readonly record struct QueryFilter(
    LayerMask? Mask, TriggerQuery Triggers, Body? Except = null, float LightestBody = 0)
{
    public bool Takes(IDynamicTreeProxy proxy)
    {
        var collider = ((ColliderShape)proxy).Collider;
        // With LightestBody at 5, a free body of 3 is passed over, while kinematic or bodiless
        // colliders ignore the limit.
        return (Mask is not { } mask || mask.Contains(collider.Object.Layer))
            && (Triggers == TriggerQuery.Hit || !collider.IsTrigger)
            && (collider.Owner is not { IsKinematic: false } free || free.Mass >= LightestBody)
            && (Except is null || (collider.Owner != Except && collider.Owner?.Motion.Carrier != Except));
    }
}
