using Vesk.Components.AI;
using Vesk.Engine.Animation;
using Vesk.Engine.Navigation;

namespace Vesk.Components.Gatherers;

/// <summary>Walks to one place, with the agent switched on for just that long.</summary>
internal abstract class WalkingState(NavAgent agent, Animator? animator) : AIState
{
    public override void Tick()
    {
    }

    public override void OnExit()
    {
        agent.Enabled = false;
        animator?.Set("Speed", 0f);
    }

    protected void WalkTo(Component place)
    {
        agent.Enabled = true;
        agent.GoTo(place.Transform.Position);
        animator?.Set("Speed", 1f);
    }
}
