namespace Vesk.Core.States;

/// <summary>A level's record of what has happened, and its event bus. Subscribers are called inside the push.</summary>
public sealed class GameStateMachine : Component, ILazy
{
    /// <summary>Where the minimap and the hint arrow lead; the machine only keeps it.</summary>
    [Authored] public Transform? minimapTarget;

    [Authored] internal CommonGameState _startState;

    private readonly List<GameState> _states = [];
    private readonly Dictionary<Type, List<Subscriber>> _subscribersMap = [];
    private readonly Dictionary<Type, GameState> _happenedStates = [];

    /// <summary>The last accepted state of any class, events included.</summary>
    public GameState? Last { get; private set; }

    public bool IsEmpty => _states.Count == 0;
    public bool IsGameFinished => WasAny<WinState, LoseState>();
    public bool WasWin => Was<WinState>();
    public bool WasLose => Was<LoseState>();
    public IReadOnlyList<GameState> StatesForEditor => _states;

    private static bool IsOptimized => CoreSettings.Instance.stateMachineOptimizedMode;

    protected override void OnStart()
    {
        if (_startState == CommonGameState.Running) Push(new RunningState());
    }

    /// <summary>
    /// Offers a state. A refusal is logged as an error unless it was pushed <paramref name="safely"/>.
    /// </summary>
    public void Push(GameState newState, bool safely = false)
    {
        if (!IsStatePossible(newState))
        {
            if (!safely) GameLog.Error($"{newState} can't go after {Last}");
            return;
        }

        _happenedStates[newState.GetType()] = newState;
        _states.Add(newState);
        Last = newState;
        newState.Action();
        NotifySubscribers(newState.GetType());
    }

    /// <summary>Pushes the last accepted <typeparamref name="T"/> again, payload and all, or else a new one.</summary>
    public void Push<T>(bool safely = false) where T : GameState, new() => Push(GetLastOfType<T>() ?? new T(), safely);

    /// <summary>Subscribes to the exact class <typeparamref name="T"/>. Subscribing twice gives two calls.</summary>
    public void On<T>(Action? callback, SceneObject? owner = null) where T : GameState
    {
        if (!_subscribersMap.TryGetValue(typeof(T), out var subscribers)) _subscribersMap[typeof(T)] = subscribers = [];
        subscribers.Add(new Subscriber(owner, callback));
    }

    public void On<T1, T2>(Action? callback, SceneObject? owner = null) where T1 : GameState where T2 : GameState
    {
        On<T1>(callback, owner);
        On<T2>(callback, owner);
    }

    public void On<T1, T2, T3>(Action? callback, SceneObject? owner = null)
        where T1 : GameState where T2 : GameState where T3 : GameState
    {
        On<T1, T2>(callback, owner);
        On<T3>(callback, owner);
    }

    /// <summary>
    /// In optimized mode, drops every subscription of that object; otherwise subscriptions never end.
    /// </summary>
    public void RemoveSubscriber(SceneObject? owner)
    {
        if (!IsOptimized) return;

        GameLog.Info($"Remove: {owner}");
        if (!owner.Exists()) return;

        foreach (var subscribers in _subscribersMap.Values) subscribers.RemoveAll(entry => entry.owner == owner);
    }

    public bool Was<T>() where T : GameState => _happenedStates.ContainsKey(typeof(T));

    public bool WasAny<T1, T2>() where T1 : GameState where T2 : GameState => Was<T1>() || Was<T2>();

    /// <summary>How a subscriber reads an event's payload.</summary>
    public T? GetLastOfType<T>() where T : GameState => (T?)_happenedStates.GetValueOrDefault(typeof(T));

    public int Count<T>() where T : GameState => _states.Count(state => state.Is<T>());

    // Only the state just before counts: a win, then any event, then a loss is a legal course.
    private bool IsStatePossible(GameState newState)
    {
        if (Last is null) return true;
        if (!newState.CanRepeat && Last.GetType() == newState.GetType()) return false;

        return (Last, newState) is not ((SceneLoading, _) or (LoseState, WinState) or (WinState, LoseState));
    }

    private void NotifySubscribers(Type stateClass)
    {
        if (!_subscribersMap.TryGetValue(stateClass, out var subscribers)) return;

        // By index, because a callback may subscribe others, and they are called in this same walk.
        for (var i = 0; i < subscribers.Count; i++)
        {
            var action = subscribers[i].action;
            if (!IsOptimized) CallGuarded(action);
            else if (action is null) subscribers.RemoveAt(i--);
            else action();
        }
    }

    private static void CallGuarded(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception)
        {
            // Destroyed components stay subscribed in this mode, so their failures are expected noise.
        }
    }

    private readonly record struct Subscriber(SceneObject? owner, Action? action);
}

/// <summary>The state that a machine pushes by itself when its scene starts.</summary>
public enum CommonGameState
{
    None,
    Running,
}
