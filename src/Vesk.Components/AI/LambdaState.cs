namespace Vesk.Components.AI;

/// <summary>A state made of three actions, any of which may be left out.</summary>
public sealed class LambdaState(Action? _onEnter, Action? _tick, Action? _onExit, string commentary = "")
    : AIState(commentary)
{
    public LambdaState(Action? tick, string commentary = "") : this(null, tick, null, commentary)
    {
    }

    public override void OnEnter() => _onEnter?.Invoke();

    public override void Tick() => _tick?.Invoke();

    public override void OnExit() => _onExit?.Invoke();
}
