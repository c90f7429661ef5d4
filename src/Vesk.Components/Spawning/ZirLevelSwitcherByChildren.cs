using Vesk.Components.Feedback;
using Vesk.Core.Levels;
using Vesk.Engine.Storage;

namespace Vesk.Components.Spawning;

/// <summary>Treats its children as levels and shows the player's present one, going round when they run out.</summary>
[ExecutionOrder(-99)]
public sealed class ZirLevelSwitcherByChildren : SmartScript
{
    [Authored] internal FeedbackPlayer? _generationComplete;

    /// <summary>Kept for tuning tools; no rule reads these two.</summary>
    [Authored] internal int _debugLevel = -1;

    [Authored] internal bool _useRemoteParameters = true;

    public int ChildCount => Transform.Children.Length;

    /// <summary>As saved, counted from 1.</summary>
    public int CurrentLevel => Prefs.GetInt(GameProgressionDatabase.PassedLevelsKey) + 1;

    [Command("child-level-set", "Makes the next load show that child level")]
    public void UpdatePassedLevels(int levels) => Prefs.Set(GameProgressionDatabase.PassedLevelsKey, levels - 1);

    /// <param name="indexes">The order in which the children are played, if not their own.</param>
    public void GenerateLevels(int[]? indexes = null)
    {
        var children = Transform.GetChildTransforms();
        if (children.Count == 0) return;

        children.OffAll();
        var index = (CommonGameplayFacade._db.CurrentLevel - 1) % children.Count;
        if (indexes is not null)
        {
            GameLog.Info($"Extract index, before: {index}");
            index = indexes.GetByIndexDivision(index);
            GameLog.Info($"Extract index, after: {index}");
        }

        children[index].On();
        _generationComplete.PlayIfNotNull(Transform);
    }

    protected override void OnEnable() => GenerateLevels();
}
