using Vesk.Components.AI;

namespace Vesk.Components.Gatherers;

/// <summary>Picks one of the nearest nodes that still hold something, so that gatherers spread out.</summary>
internal sealed class SearchForResource(Gatherer gatherer) : AIState
{
    private const int Choices = 5;

    public override void OnEnter()
    {
    }

    public override void Tick()
    {
        // Once all is harvested every gatherer waits here, and that must not cost a list a frame.
        gatherer.Target = null;
        if (Stage.First<GatherableResource>() is null) return;

        var nearest = Stage.All<GatherableResource>()
            .Where(node => !node.IsDepleted)
            .OrderBy(node => node.Transform.DistanceTo(gatherer.Transform))
            .Take(Choices)
            .ToList();
        if (nearest.Count > 0) gatherer.Target = nearest[Rng.Between(0, nearest.Count)];
    }

    public override void OnExit()
    {
    }
}
