namespace Vesk.Prototypes.FruitMerge;

/// <summary>What the <see cref="BallsFactory"/> works from, and the queue of levels still to be dropped.</summary>
public sealed class BallsSpawnHub : SmartScript
{
    private const int NoLevel = -1;

    /// <summary>The range of levels.</summary>
    [Authored] internal Vector2 _spawnRange;

    /// <summary>One metre across, with a sprite renderer for its skin.</summary>
    [Authored] internal Ball _ballTemplate = null!;

    /// <summary>Metres, from level 1 on; higher levels keep the last.</summary>
    [Authored] internal float[] _diameters = [1];

    private int _currentInDrop;
    private int _nextPreview;
    private int _next;

    public int NextBallLevel => _next;
    public int CurrentBallLevel => _currentInDrop;

    /// <summary>Takes the first level off the queue.</summary>
    public int GenerateBallLevel()
    {
        var level = _currentInDrop;
        _next = _currentInDrop = _nextPreview;
        _nextPreview = RandomLevel();
        return level;
    }

    internal int RandomLevel() => _spawnRange.RandomIntExcept(NoLevel);

    protected override void OnWake() => (_currentInDrop, _nextPreview) = (RandomLevel(), RandomLevel());
}
