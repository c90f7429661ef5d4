namespace Vesk.Core.Events;

/// <summary>Experience raised the player to this level.</summary>
public sealed class PlayerLevelUp : GameState
{
    public int level;
}
