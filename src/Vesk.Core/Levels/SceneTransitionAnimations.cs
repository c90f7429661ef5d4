namespace Vesk.Core.Levels;

/// <summary>Shows a fade when the scene is being left.</summary>
public sealed class SceneTransitionAnimations : SmartScript
{
    [Authored] internal SceneObject _fadeOut = null!;

    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<SceneLoading>(() => FadeOut().Forget());

    // A wait and not a delayed tween, since all tweens are killed right after the announcement.
    private async Task FadeOut()
    {
        await Wait.UnscaledSeconds(CoreSettings.Instance.nextLevelLoadDelay).For(this);
        _fadeOut.On();
    }
}
