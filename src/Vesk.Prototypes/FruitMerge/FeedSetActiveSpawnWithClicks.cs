using Vesk.Components.Feedback;

namespace Vesk.Prototypes.FruitMerge;

/// <summary>Lets the pointer drop balls, or stops it.</summary>
public sealed class FeedSetActiveSpawnWithClicks : FeedbackBaseAfterDelay
{
    [Authored] internal SpawnOnClick _spawnOnClick = null!;
    [Authored] internal bool _to;

    protected override void AfterDelay() => _spawnOnClick.isOn = _to;
}
