namespace Vesk.Components.AI;

/// <summary>One thing that an agent can be doing, in a <see cref="StateMachine"/>.</summary>
public abstract class AIState(string _commentary = "")
{
    /// <summary>A label for debugging.</summary>
    public string Commentary => _commentary;

    public abstract void OnEnter();

    public abstract void Tick();

    public abstract void OnExit();
}
