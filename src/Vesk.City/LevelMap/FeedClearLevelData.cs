using Vesk.City.Cups;
using Vesk.Components.Feedback;

namespace Vesk.City.LevelMap;

/// <summary>Puts all of a level's cups back.</summary>
public sealed class FeedClearLevelData : FeedbackBaseAfterDelay
{
    [Authored] internal int _sceneIndex;

    protected override void AfterDelay() => CupsHub.Clear(_sceneIndex);
}
