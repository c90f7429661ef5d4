namespace Vesk.Core.States;

/// <summary>
/// A component with a hook for each main state. Overrides of the enable and disable hooks call the base.
/// </summary>
public abstract class GameStateMachineUser : SmartScript
{
    protected override void OnEnable() => BindCallbacks();

    protected override void OnDisable()
    {
        if (CoreSettings.Instance.stateMachineOptimizedMode)
        {
            CommonGameplayFacade._stateMachine.RemoveSubscriber(Object);
        }
    }

    protected virtual void OnBallMerge() { }

    protected virtual void OnBallSpawnInInput() { }

    protected virtual void OnCustomStateC() { }

    protected virtual void OnGameRun() { }

    protected virtual void OnGamePause() { }

    protected virtual void OnGameWin() { }

    protected virtual void OnGameLose() { }

    /// <summary>The scene is about to be left.</summary>
    protected virtual void OnPostgame() { }

    /// <summary>Follows <see cref="OnGameWin"/> or <see cref="OnGameLose"/>.</summary>
    protected virtual void OnGameFinish() { }

    protected void On<T>(Action callback) where T : GameState =>
        CommonGameplayFacade._stateMachine.On<T>(callback, Object);

    protected void On<T1, T2>(Action callback) where T1 : GameState where T2 : GameState =>
        CommonGameplayFacade._stateMachine.On<T1, T2>(callback, Object);

    private void BindCallbacks()
    {
        On<RunningState>(OnGameRun);
        On<PauseState>(OnGamePause);
        On<WinState>(OnGameWin);
        On<LoseState>(OnGameLose);
        On<SceneLoading>(OnPostgame);
        On<WinState, LoseState>(OnGameFinish);
        On<BallMergeState>(OnBallMerge);
        On<BallSpawnInInputState>(OnBallSpawnInInput);
        On<CustomStateC>(OnCustomStateC);
    }
}
