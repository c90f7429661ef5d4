using Vesk.Engine.Animation;
using Vesk.Engine.Navigation;

namespace Vesk.Components.Gatherers;

/// <summary>Walks to the chosen node, and counts how long it has not got anywhere.</summary>
internal sealed class MoveToSelectedResource(Gatherer gatherer, NavAgent agent, Animator? animator)
    : WalkingState(agent, animator)
{
    private Vector3 lastPosition;

    public float TimeStuck { get; private set; }

    public override void OnEnter()
    {
        TimeStuck = 0;
        WalkTo(gatherer.Target!);
    }

    public override void Tick()
    {
        if (gatherer.Transform.Position == lastPosition) TimeStuck += Time.Delta;
        lastPosition = gatherer.Transform.Position;
    }
}
