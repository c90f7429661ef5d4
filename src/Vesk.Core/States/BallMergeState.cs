namespace Vesk.Core.States;

/// <summary>Two balls merged into one of this level.</summary>
public sealed class BallMergeState : GameState
{
    public int level;
    public Component? mergedBall;
}
