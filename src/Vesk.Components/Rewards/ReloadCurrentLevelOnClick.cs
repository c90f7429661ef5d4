/*
 * Reloads the current scene once the inherited click handling lets a click through.
 */
namespace Vesk.Components.Rewards;

/// <summary>Starts the level over.</summary>
public sealed class ReloadCurrentLevelOnClick : FinishScreenSceneLoader
{
    protected override void LoadScene() => CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
}
