using Vesk.Components.Labels;
using Vesk.Prototypes.Cannon;

namespace Vesk.Prototypes.Racing;

/// <summary>Counts down the round's time, or a time of its own from each enabling.</summary>
public sealed class ZirTimeLeftLabel : LabelBase
{
    /// <summary>Seconds, one of which is drawn.</summary>
    [Authored] internal float[] _time = [];

    [Authored] internal bool _useRoundTimer;

    /// <summary>01:15 in place of 75.00.</summary>
    [Authored] internal bool _isFormatOfClock;

    private float _timeOfFinish;
    private RoundTimer? _roundTimer;
    private CachedText<int> clock;
    private CachedText<float> decimals;

    protected override void OnEnable()
    {
        _roundTimer = _useRoundTimer ? this.Find<RoundTimer>(canBeNull: false) : null;
        _timeOfFinish = Time.Now + (_roundTimer?.Duration ?? _time.GetRandomElement());
    }

    protected override string GetText()
    {
        var left = _roundTimer?.TimeLeft ?? (_timeOfFinish - Time.Now).LimitMin(0);
        return _isFormatOfClock
            ? clock.Of(left.Round(), static seconds => $"{seconds / 60:00}:{seconds % 60:00}")
            : decimals.Of(left, static seconds => $"{seconds:F2}");
    }
}
