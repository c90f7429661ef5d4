namespace Vesk.Components.AI;

/// <summary>An agent's states and the conditions that lead between them. Its owner ticks it on every frame.</summary>
/// <param name="_decisionDelay">The least scaled seconds between two changes of state.</param>
public sealed class StateMachine(float _decisionDelay = 0)
{
    private static readonly List<Transition> EmptyTransitions = [];

    private readonly Dictionary<Type, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private List<Transition> _currentTransitions = EmptyTransitions;
    private float _timeOfNextPossibleDecision;

    public AIState? CurrentState { get; private set; }

    /// <summary>Of those whose condition holds, the one added first is taken.</summary>
    public void AddTransition(AIState from, AIState to, Func<bool> condition)
    {
        if (!_transitions.TryGetValue(from.GetType(), out var list)) _transitions[from.GetType()] = list = [];
        list.Add(new Transition(condition, to, from));
        if (from == CurrentState) _currentTransitions = list;
    }

    /// <summary>
    /// From every state, and before their own: while its condition holds, it hides all other transitions.
    /// </summary>
    public void AddAnyTransition(AIState to, Func<bool> condition) =>
        _anyTransitions.Add(new Transition(condition, to));

    /// <summary>Silently refused while the decision delay runs.</summary>
    public void SetState(AIState state)
    {
        if (state == CurrentState || Time.Now < _timeOfNextPossibleDecision) return;

        if (_decisionDelay > 0) _timeOfNextPossibleDecision = Time.Now + _decisionDelay;
        CurrentState?.OnExit();
        CurrentState = state;
        _currentTransitions = _transitions.GetValueOrDefault(state.GetType(), EmptyTransitions);
        state.OnEnter();
    }

    public void Tick()
    {
        if ((FirstOpen(_anyTransitions) ?? FirstOpen(_currentTransitions)) is { } transition) SetState(transition.To);
        CurrentState?.Tick();
    }

    private Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.Condition() && (transition.From is null || transition.From == CurrentState))
            {
                return transition;
            }
        }

        return null;
    }

    private sealed record Transition(Func<bool> Condition, AIState To, AIState? From = null);
}
