using Vesk.Engine.Physics;

namespace Vesk.Components.AI;

/// <summary>Waits until the player is about, then wanders, and gives chase whenever the player comes close.</summary>
public sealed class Prowler : SmartScript
{
    /// <summary>In attack distances: it stirs inside this, and a chase ends only outside it.</summary>
    private const float Notice = 1.8f;

    private const float DecisionDelay = 0.3f;

    private readonly StateMachine machine = new(DecisionDelay);

    private static Transform Prey => CommonGameplayFacade._player.Transform;
    private static GameplaySettings Tuning => CommonGameplayFacade._gameData;

    protected override void OnStart()
    {
        var body = Get<Body>();
        var rest = new LambdaState(() => body.Velocity = default, "Rest");
        var wander = new WanderState(Transform, null, body);
        var chase = new MoveTowardsTargetState(Transform, null, body, () => Prey, Tuning.aiEnemyAttackSpeed);

        machine.AddTransition(rest, wander, () => IsPreyWithin(Notice));
        machine.AddTransition(wander, chase, () => IsPreyWithin(1));
        machine.AddAnyTransition(rest, () => !IsPreyWithin(Notice));
        machine.SetState(rest);
    }

    protected override void OnFrame()
    {
        // On the very spot, as it can be once the player has fallen, a chase has no way to face.
        if (!Transform.Almost(Prey)) machine.Tick();
    }

    private bool IsPreyWithin(float attackDistances) =>
        Transform.InRange(Prey, Tuning.aiEnemyAttackDistance * attackDistances);
}
