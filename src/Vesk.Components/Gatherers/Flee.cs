/*
 * The gatherer's state machine enters this state from any other while a beast is detected, and
 * each nearly finished dash picks the next.
 */
using Vesk.Components.AI;
using Vesk.Engine.Animation;
using Vesk.Engine.Graphics.Effects;
using Vesk.Engine.Navigation;

namespace Vesk.Components.Gatherers;

/// <summary>Drops the load and runs straight away from the beast, a short dash at a time.</summary>
internal sealed class Flee(
    Gatherer gatherer, NavAgent agent, Animator? animator, EnemyDetector detector, ParticleEffect? particles) : AIState
{
    private const float Speed = 6;
    private const float Dash = 5;
    private const float SnapReach = 10;

    private float walkingSpeed;

    public override void OnEnter()
    {
        agent.Enabled = true;
        gatherer.DropAllResources();
        animator?.Set("Flee", true);
        (walkingSpeed, agent.Speed) = (agent.Speed, Speed);
        particles?.Play();
    }

    public override void Tick()
    {
        if (agent.RemainingDistance >= 1) return;

        var here = gatherer.Transform.Position;
        var away = here + (here - detector.NearestBeastPosition).Normalized * Dash;
        // With no mesh point within reach it heads for where it stands, so a later tick tries
        // again.
        agent.GoTo(Paths.Nearest(away, SnapReach, out var onMesh) ? onMesh : here);
    }

    public override void OnExit()
    {
        (agent.Speed, agent.Enabled) = (walkingSpeed, false);
        animator?.Set("Flee", false);
    }
}
