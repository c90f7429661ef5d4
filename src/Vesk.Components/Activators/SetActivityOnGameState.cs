/*
 * Gives each of four state callbacks its own authored list and sends them all through Switch,
 * which schedules a separate delayed call per target. One delay and one on-or-off value serve
 * every list.
 */
namespace Vesk.Components.Activators;

/// <summary>Switches a list of objects for each of the main game states.</summary>
public sealed class SetActivityOnGameState : GameStateMachineUser
{
    [Authored] internal bool _toggleToActive = true;

    /// <summary>Real seconds.</summary>
    [Authored] internal float _delay;

    [Authored] internal SceneObject?[]? _onRunning;
    [Authored] internal SceneObject?[]? _onWin;
    [Authored] internal SceneObject?[]? _onLose;
    [Authored] internal SceneObject?[]? _onGameFinish;

    protected override void OnGameRun() => Switch(_onRunning);

    protected override void OnGameWin() => Switch(_onWin);

    protected override void OnGameLose() => Switch(_onLose);

    protected override void OnGameFinish() => Switch(_onGameFinish);

    private void Switch(SceneObject?[]? targets)
    {
        // An unset or empty list means that its state switches nothing.
        if (targets.IsNullOrEmpty()) return;

        foreach (var target in targets)
        {
            // The lambda reads _toggleToActive when it runs, so a change made during the delay
            // still counts.
            if (target.Exists()) GameplaySugar.AfterCall(_delay, () => target.Active = _toggleToActive);
        }
    }
}
