using Vesk.Core.Input;

namespace Vesk.Components.Widgets;

/// <summary>A tap-to-continue screen. The first one that is confirmed sets the game running.</summary>
public sealed class Tutorial : GameStateMachineUser
{
    [Authored] internal bool _isRaycastTarget;

    /// <summary>Seconds after its start in which it ignores taps.</summary>
    [Authored] internal float _minDelay = 0.1f;

    [Authored] internal SceneObject? _nextTutorial;

    /// <summary>Seconds from the tap until it gives way to the next.</summary>
    [Authored] internal float _delay = 0.1f;

    private float _timeOfTap;

    protected override void OnStart()
    {
        if (_timeOfTap <= 0) _timeOfTap = Time.Now;
    }

    protected override void OnFrame()
    {
        var isTooSoon = _minDelay > 0 && Time.Now - _timeOfTap < _minDelay;
        if ((KInput.IsMousePressing || KInput.IsMousePressed) && !isTooSoon) Confirm();
    }

    private void Confirm()
    {
        var machine = CommonGameplayFacade._stateMachine;
        if (!machine.Was<RunningState>()) machine.Push(new RunningState());
        _nextTutorial?.On(_delay);
        this.CallAfter(_delay, Object.Destroy);
    }
}
