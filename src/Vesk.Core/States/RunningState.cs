namespace Vesk.Core.States;

/// <summary>Play has begun.</summary>
public sealed class RunningState : GameState
{
    public override bool CanRepeat => false;
}
