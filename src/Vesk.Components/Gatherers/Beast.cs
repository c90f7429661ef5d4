using Vesk.Engine.Navigation;

namespace Vesk.Components.Gatherers;

/// <summary>Prowls round a loop of places, and gatherers run from it.</summary>
public sealed class Beast : Component
{
    /// <summary>It heads for the second one first.</summary>
    [Authored] internal List<Transform> _destinations = [];

    private NavAgent agent = null!;
    private int index;

    protected override void OnWake() => agent = this.Get<NavAgent>(canBeNull: false)!;

    protected override void OnFrame()
    {
        if (_destinations.Count == 0 || agent.RemainingDistance >= 1) return;

        index = (index + 1) % _destinations.Count;
        agent.GoTo(_destinations[index].Position);
    }
}
