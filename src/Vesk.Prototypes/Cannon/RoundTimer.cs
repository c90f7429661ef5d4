/*
 * Keeps the end of the round as an absolute game time, which OnFrame compares with the clock.
 * Enabling the timer or buying an upgrade level sets that end afresh from Duration, and
 * UpdateTimeOfRoundEnd lets other code move it. Once it has passed, the timer pushes a win or a
 * lose state and disables itself.
 */
using Vesk.Components.Feedback;
using Vesk.Components.Upgrades;

namespace Vesk.Prototypes.Cannon;

/// <summary>Ends the round, once, when its time is up.</summary>
public sealed class RoundTimer : SmartScript
{
    /// <summary>Scaled seconds.</summary>
    [Authored] internal float _duration = 30;

    [Authored] internal bool _isWinOnEnd;

    /// <summary>Seconds on top. Buying a level starts the count afresh.</summary>
    [Authored] internal UpgradeData? _timeUpgrade;

    [Authored] internal FeedbackPlayer? _timeFinished;
    [Authored] internal FeedbackPlayer? _positiveTimeChangeFb;
    [Authored] internal FeedbackPlayer? _negativeTimeChangeFb;

    public float TimeOfRoundEnd { get; private set; }
    public float Duration => _duration + (_timeUpgrade?.CurrentValue ?? 0);
    public float TimeLeft => (TimeOfRoundEnd - Time.Now).LimitMin(0);

    /// <summary>
    /// Takes the new end as a moment on the Time.Now clock, not as seconds to add; an unchanged end
    /// plays the negative feedback.
    /// </summary>
    public void UpdateTimeOfRoundEnd(float time)
    {
        (time > TimeOfRoundEnd ? _positiveTimeChangeFb : _negativeTimeChangeFb).PlayIfNotNull(Transform);
        TimeOfRoundEnd = time;
    }

    protected override void OnEnable()
    {
        StartCount();
        _timeUpgrade?.UpgradeLevelPrefs.Changed += OnUpgraded;
    }

    protected override void OnDisable() => _timeUpgrade?.UpgradeLevelPrefs.Changed -= OnUpgraded;

    protected override void OnFrame()
    {
        // The round still runs at the exact moment of its end.
        if (Time.Now <= TimeOfRoundEnd) return;

        CommonGameplayFacade._stateMachine.Push(_isWinOnEnd ? new WinState() : new LoseState());
        _timeFinished.PlayIfNotNull(Transform);
        // Stops OnFrame, or the state would be pushed again every frame.
        Enabled = false;
    }

    private void OnUpgraded(int level) => StartCount();

    private void StartCount() => TimeOfRoundEnd = Time.Now + Duration;
}
