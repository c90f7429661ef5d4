using Vesk.Engine.Storage;

namespace Vesk.Core.Levels;

/// <summary>
/// Shows one of a list of levels: each in turn, then repeats once all were passed. A level that was lost or left is
/// shown again.
/// </summary>
[ExecutionOrder(-99)]
public sealed class LevelsSwitcher : GameStateMachineUser
{
    [Authored] public List<SceneObject> levels = [];

    /// <summary>The first level, counted from 1, that is repeated.</summary>
    [Authored] public int minRepeatLevel = 1;

    /// <summary>
    /// The levels are templates to copy; otherwise objects of the scene, of which one is switched on.
    /// </summary>
    [Authored] public bool isPrefabMode = true;

    [Authored] public bool getLevelFromChildren;
    [Authored] internal bool _isRandomOnLoop = true;

    /// <summary>A random repeat lies more than this many places from the level before it.</summary>
    [Authored] internal int _randomMinDistance;

    /// <summary>Ends this switcher's preference keys.</summary>
    [Authored] internal string _uniqueContainerName = "Levels";

    private int _currentLevel;
    private SmartPrefsInt? _lastLoadedLevelIndex;
    private SmartPrefsBool? _isLastLevelWin;

    private string LastIndexKey => "LastShuffledIndex" + _uniqueContainerName;

    /// <summary>Makes that level, counted from 1, the one that the next load shows.</summary>
    [Command("levels-set", "Makes the next load show that level")]
    public void UpdatePassedLevels(int levels)
    {
        Prefs.Set(GameProgressionDatabase.PassedLevelsKey, levels - 1);
        Prefs.Delete(LastIndexKey);
    }

    [Command("levels-reset", "Makes the next load show the first level")]
    public void ResetLevels()
    {
        Prefs.Delete(GameProgressionDatabase.PassedLevelsKey);
        Prefs.Delete(LastIndexKey);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (getLevelFromChildren) levels = [.. Transform.GetChildTransforms().Select(child => child.Object)];
        if (levels.IsNullOrEmpty()) return;

        _currentLevel = CommonGameplayFacade._db.CurrentLevel;
        _lastLoadedLevelIndex = new SmartPrefsInt(LastIndexKey, -1);
        _isLastLevelWin = new SmartPrefsBool("IsLastLevelWin" + _uniqueContainerName, true);

        var lastIndex = _lastLoadedLevelIndex.Value;
        if (_isLastLevelWin.Value || lastIndex < 0 || lastIndex >= levels.Count)
        {
            _lastLoadedLevelIndex.Value = Choose(passed: _currentLevel - 1, lastIndex);
            _lastLoadedLevelIndex.Save();
        }

        ShowOrAnother(_lastLoadedLevelIndex.Value);
        RememberWin(false);
    }

    protected override void OnGameWin() => RememberWin(true);

    private void RememberWin(bool isWon)
    {
        _isLastLevelWin?.Value = isWon;
        _isLastLevelWin?.Save();
    }

    private int Choose(int passed, int lastIndex)
    {
        if (passed < levels.Count) return passed;

        var first = (minRepeatLevel - 1).Clamp(0, levels.Count - 1);
        var repeatable = Enumerable.Range(first, levels.Count - first).ToList();
        if (!_isRandomOnLoop) return repeatable.GetByIndexDivision(passed);

        var farEnough = repeatable.FindAll(index => Math.Abs(index - lastIndex) > _randomMinDistance);
        return (farEnough.Count > 0 ? farEnough : repeatable).GetRandomElement();
    }

    private void ShowOrAnother(int index)
    {
        try
        {
            Show(levels[index]);
        }
        catch (Exception exception)
        {
            MathSugar.LogError(exception);
            Show(levels.GetRandomElement());
        }
    }

    private void Show(SceneObject level)
    {
        if (isPrefabMode)
        {
            level.Copy();
            return;
        }

        levels.OffAll();
        level.On(canBeNull: false);
    }
}
