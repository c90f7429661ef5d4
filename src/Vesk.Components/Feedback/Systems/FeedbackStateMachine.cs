namespace Vesk.Components.Feedback.Systems;

/// <summary>Starts, wins or loses the game, unless that has already happened in this scene.</summary>
public sealed class FeedbackStateMachine : FeedbackBase
{
    public enum State { Running, Win, Lose }

    [Authored] internal State _state;

    /// <summary>A range of real seconds.</summary>
    [Authored] internal Vector2 _delay;

    public override void Play() => GameplaySugar.AfterCall(_delay.RandomFloat(), _state switch
    {
        State.Running => PushOnce<RunningState>,
        State.Win => PushOnce<WinState>,
        _ => PushOnce<LoseState>,
    });

    private static void PushOnce<T>() where T : GameState, new()
    {
        if (!CommonGameplayFacade._stateMachine.Was<T>()) CommonGameplayFacade._stateMachine.Push(new T());
    }
}
