namespace Vesk.Components.Rewards;

/// <summary>Goes on to the next level, which is the same scene now that the win has been counted.</summary>
public sealed class GoNextLevelOnClick : FinishScreenSceneLoader
{
    protected override void LoadScene() => CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
}
