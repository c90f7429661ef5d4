namespace Vesk.Core.Events;

/// <summary>The player's walking speed is now this share of the usual.</summary>
public sealed class PlayerMovementSpeedFactorChanged : GameState
{
    public float factor = 1;
}
