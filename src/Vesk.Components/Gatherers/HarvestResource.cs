/*
 * Takes one unit a beat through the gatherer, whose transitions end this once the load is full or
 * the node spent.
 */
using Vesk.Components.AI;
using Vesk.Engine.Animation;

namespace Vesk.Components.Gatherers;

/// <summary>Takes units from the node at a steady beat.</summary>
internal sealed class HarvestResource(Gatherer gatherer, Animator? animator) : AIState
{
    private const float UnitsPerSecond = 3;

    private float nextTakeTime;

    public override void OnEnter()
    {
    }

    public override void Tick()
    {
        if (!nextTakeTime.IsTimePassed()) return;

        // Counted from now, so a late frame delays later takes and none are caught up.
        nextTakeTime = Time.Now + 1 / UnitsPerSecond;
        gatherer.TakeFromTarget();
        animator?.Fire("Harvest");
    }

    public override void OnExit()
    {
    }
}
