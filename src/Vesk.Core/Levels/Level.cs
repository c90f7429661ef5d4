namespace Vesk.Core.Levels;

/// <summary>Makes its scene a level: tells its number and what winning it pays.</summary>
public sealed class Level : GameStateMachineUser
{
    [Authored] internal int _sceneNumber = -1;

    public int SceneNumber => _sceneNumber;
    public bool IsLast => _sceneNumber == SceneLoader.CountOfLevelsInGame;

    public int Reward =>
        CommonGameplayFacade._gameData.winRewardStartAmount
        + CommonGameplayFacade._db.PassedLevels.Value * CommonGameplayFacade._gameData.winRewardIncreasePerLevel;

    /// <summary>Whether the active scene's name ends in a level number, as in "City_1".</summary>
    public bool IsValid => ActiveSceneNumber != -1;

    /// <summary>Scenes are built by code, so a scene's name is all the path that it has.</summary>
    public string ActiveScenePath => SceneLoader.CurrentSceneName;

    private static int ActiveSceneNumber => NumberOf(SceneLoader.CurrentSceneName);

    /// <summary>The number after a scene name's last "_", or -1.</summary>
    public static int NumberOf(string sceneName) =>
        int.TryParse(sceneName.Split('_')[^1], out var number) ? number : -1;
}
