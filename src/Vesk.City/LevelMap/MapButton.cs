using Vesk.City.Sandbox;

namespace Vesk.City.LevelMap;

/// <summary>A level's card on the map. It hands its scene index to the label and the actions below it.</summary>
public sealed class MapButton : SmartScript
{
    [Authored] internal int _sceneIndex;
    [Authored] internal SceneObject? _stars;

    /// <summary>Shown when the level has a sandbox save.</summary>
    [Authored] internal SceneObject _buttons = null!;

    protected override void OnValidate() => MathSugar.TryCatch("MapButton.OnValidate", () =>
    {
        Below<MapCupsLabel>()._sceneIndex = _sceneIndex;
        Below<FeedClearLevelData>()._sceneIndex = _sceneIndex;
        Below<FeedObstaclesClear>().sceneIndex = _sceneIndex;
        foreach (var load in Object.AllInChildren<FeedLoadScene>(inactiveToo: true))
        {
            (load._useSceneName, load._sceneIndex) = (false, _sceneIndex);
        }
    });

    protected override void OnStart() => _buttons.Active = LevelObstaclesSaveLoad.HasKey(_sceneIndex);

    private T Below<T>() where T : class => Object.FirstInChildren<T>(inactiveToo: true)
        ?? throw new InvalidOperationException($"{Object} has no {typeof(T).Name}.");
}
