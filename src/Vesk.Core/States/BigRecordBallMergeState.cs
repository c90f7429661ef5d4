namespace Vesk.Core.States;

/// <summary>A merge made the biggest ball so far.</summary>
public sealed class BigRecordBallMergeState : GameState
{
    public int level;
    public Component? mergedBall;
}
