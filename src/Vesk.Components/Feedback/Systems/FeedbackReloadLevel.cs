namespace Vesk.Components.Feedback.Systems;

/// <summary>Loads the current scene again.</summary>
public sealed class FeedbackReloadLevel : FeedbackBaseAfterDelay
{
    protected override void AfterDelay() => CommonGameplayFacade._sceneLoader.ReloadCurrentScene();
}
