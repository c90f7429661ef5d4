namespace Vesk.Core.Events;

/// <summary>One of the on-screen action buttons was pressed.</summary>
public sealed class InputButtonPressed : GameState
{
    public InputButtonType type;
}

/// <summary>The on-screen action buttons.</summary>
public enum InputButtonType
{
    Jump,
    Attack,
    CarEnter,
    CarExit,
}
