namespace Vesk.Core.States;

/// <summary>The level is won.</summary>
public sealed class WinState : GameState
{
    public override bool CanRepeat => false;
}
