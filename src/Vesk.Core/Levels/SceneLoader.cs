using Vesk.Engine.Tweening;

namespace Vesk.Core.Levels;

/// <summary>
/// Leaves the scene in good order. Going on to the next level is a reload: its content follows the progress.
/// </summary>
public sealed class SceneLoader : Component, ILazy
{
    private const float LeaveDelay = 0.1f;

    private bool _isSceneLoading;

    public static string CurrentSceneName => Stage.Current.Name;
    public static int CurrentSceneIndex => Stage.Current.BuildIndex;

    /// <summary>Every scene but the loader.</summary>
    public static int CountOfLevelsInGame => Stage.Catalog.Count - 1;

    public void ReloadCurrentScene() => LoadScene(CurrentSceneName);

    /// <summary>Level n is the scene at build index n. A number that no scene has loads level 1.</summary>
    public void LoadLevel(int levelNumber)
    {
        if (levelNumber < 1)
        {
            GameLog.Error("You tried to load level with number less than 1! I wll load level 1");
            levelNumber = 1;
        }
        else if (levelNumber > CountOfLevelsInGame)
        {
            GameLog.Error("You tried to load level more than count of levels in game! I will load 1 level");
            levelNumber = 1;
        }

        LoadScene(Stage.Catalog[levelNumber].Name);
    }

    /// <summary>Only the first request counts: the loader ends with its scene.</summary>
    public void LoadScene(string sceneName)
    {
        if (_isSceneLoading) return;

        _isSceneLoading = true;
        if (CommonGameplayFacade._level.Exists()) LeaveLevel(sceneName).Forget();
        else Stage.Load(sceneName);
    }

    private static async Task LeaveLevel(string sceneName)
    {
        CommonGameplayFacade._stateMachine.Push(new SceneLoading());
        GameLog.Info("Clearing all tweens");
        Tweens.Reset();

        // In game time, so a panel that pauses the game in this very moment would keep the curtain closed for good.
        var end = Time.Now + LeaveDelay;
        await Wait.Until(() => Time.Now >= end || Time.Scale == 0);
        Stage.Load(sceneName);
    }
}
