namespace Vesk.Core.Markers;

/// <summary>Wins or loses the level, once, when the number of objects with some markers meets a condition.</summary>
public sealed class PushStateIfMarkersAmount : SmartScript
{
    [Authored] internal Marker[] _anyMarker = [];
    [Authored] internal CountingType _countingType;
    [Authored] internal int _checkAmount;
    [Authored] internal Marker? _checkOtherMarkerAmount;
    [Authored] internal Condition _condition;
    [Authored] internal GameStateType _stateToPush;

    /// <summary>Scaled seconds to the first check, and then between checks.</summary>
    [Authored] internal float _startCheckDelay = 0.1f;

    [Authored] internal float _checkDelayBetween = 0.3f;

    /// <summary>Unscaled seconds from the met condition to the push.</summary>
    [Authored] internal float _pushStateDelay;

    public enum Condition { MoreOrEqual, LessOrEqual, Equal }

    public enum GameStateType { Win, Lose }

    /// <summary>What the count is compared with: a fixed number, or the count of another marker.</summary>
    public enum CountingType { Number, ByOtherMark }

    protected override void OnStart() => this.CallEvery(_startCheckDelay, _checkDelayBetween, CheckMarkersAmount);

    private void CheckMarkersAmount()
    {
        if (!Enabled || !IsMet()) return;

        Enabled = false;
        GameplaySugar.AfterCall(_pushStateDelay, PushState);
    }

    private bool IsMet()
    {
        var hub = CommonGameplayFacade._markerContainerHub;
        var count = hub.Count(_anyMarker);
        var target = _countingType == CountingType.Number ? _checkAmount : hub.Count(_checkOtherMarkerAmount);
        return _condition switch
        {
            Condition.MoreOrEqual => count >= target,
            Condition.LessOrEqual => count <= target,
            _ => count == target,
        };
    }

    private void PushState() =>
        CommonGameplayFacade._stateMachine.Push(_stateToPush == GameStateType.Win ? new WinState() : new LoseState());
}
