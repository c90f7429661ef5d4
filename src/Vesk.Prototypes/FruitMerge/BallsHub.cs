namespace Vesk.Prototypes.FruitMerge;

/// <summary>The scene's enabled balls.</summary>
public sealed class BallsHub : SmartScript
{
    public readonly List<Ball> balls = [];

    /// <summary>The last one added.</summary>
    public Ball? lastBall;

    /// <summary>The one that waits in the spawn spot.</summary>
    public Ball? BallInSpawn { get; set; }

    public void Add(Ball ball) => balls.Add(lastBall = ball);

    public void Remove(Ball ball) => balls.Remove(ball);
}
