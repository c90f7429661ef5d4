namespace Vesk.Core.States;

/// <summary>Play is suspended.</summary>
public sealed class PauseState : GameState
{
    public override bool CanRepeat => false;
}
