namespace Vesk.Core.States;

/// <summary>A new ball waits to be dropped.</summary>
public sealed class BallSpawnInInputState : GameState
{
    public int level;
    public Component? spawnedBall;
}
