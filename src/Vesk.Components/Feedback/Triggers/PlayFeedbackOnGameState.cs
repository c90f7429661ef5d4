namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays when the game runs, is won or is lost.</summary>
public sealed class PlayFeedbackOnGameState : FeedbackTrigger
{
    public enum GameState { Running, Win, Lose }

    [Authored] internal GameState _onState;

    protected override void OnGameRun() => PlayIf(GameState.Running);

    protected override void OnGameWin() => PlayIf(GameState.Win);

    protected override void OnGameLose() => PlayIf(GameState.Lose);

    private void PlayIf(GameState state)
    {
        if (_onState == state) PlayFeedback();
    }
}
