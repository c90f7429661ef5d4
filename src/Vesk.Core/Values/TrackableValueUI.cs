using Vesk.Engine.Tweening;
using Vesk.Engine.UI;

namespace Vesk.Core.Values;

/// <summary>A label that shows a <see cref="TrackableValue{T}"/>, and counts up or punches when it changes.</summary>
public abstract class TrackableValueUI<T> : Component
{
    /// <summary>A change this soon after enabling is part of setting up, and does not punch.</summary>
    private const float QuietSeconds = 0.1f;

    [Authored] internal Label _label = null!;
    [Authored] internal Transform? _icon;
    [Authored] internal PunchMode _punchMode;

    /// <summary>Seconds of counting from the value before; 0 or less shows each value at once.</summary>
    [Authored] internal float _numericAnimationDuration = -1;

    [Authored] internal float _numericAnimationDelay;

    private TrackableValue<T>? _trackable;
    private Vector3 _iconOriginalLocalScale;
    private Vector3 _labelOriginalLocalScale;
    private float _timeSinceStart;
    private float _lastDesired;
    private Tween? _punchTween;
    private Tween? _iconPunchTween;

    protected abstract TrackableValue<T> FindTrackable();

    protected virtual string ValueToText(T value) => $"{value}";

    /// <summary>The text of a number on the way, while counting.</summary>
    protected virtual string FloatToText(float x) => $"{x.Round()}";

    protected override void OnEnable()
    {
        _trackable = FindTrackable();
        _iconOriginalLocalScale = _icon?.LocalScale ?? Vector3.One;
        _labelOriginalLocalScale = _label.Transform.LocalScale;
        _timeSinceStart = Time.Now;
        _trackable.Changed += Redraw;
        Redraw(_trackable.Value);
    }

    protected override void OnDisable()
    {
        _trackable?.Changed -= Redraw;

        // Otherwise the next enabling could take a punched scale for the resting one.
        _punchTween = _punchTween.KillTo0();
        _iconPunchTween = _iconPunchTween.KillTo0();
    }

    private void Redraw(T value)
    {
        if (_numericAnimationDuration > 0)
        {
            CountTo(value);
            return;
        }

        _label.Text = ValueToText(value);
        if (Time.Now - _timeSinceStart > QuietSeconds) Punch();
    }

    private void CountTo(T value)
    {
        var from = _lastDesired;
        _lastDesired = value switch
        {
            int number => number,
            float number => number,
            _ => throw new InvalidOperationException(
                "If you want numeric animation, label also should be float or int!"),
        };
        Tweens.Between(from, _lastDesired, _numericAnimationDuration, x => _label.Text = FloatToText(x))
            .Delayed(_numericAnimationDelay.LimitMin(0))
            .For(this)
            .Then(Punch);
    }

    private void Punch()
    {
        if (_punchMode is PunchMode.Icon or PunchMode.Both) Punch(_icon, _iconOriginalLocalScale, ref _iconPunchTween);
        if (_punchMode is PunchMode.Label or PunchMode.Both)
            Punch(_label.Transform, _labelOriginalLocalScale, ref _punchTween);
    }

    private static void Punch(Transform? target, Vector3 restingScale, ref Tween? punch)
    {
        if (!target.Exists()) return;

        punch?.Kill();
        target.LocalScale = restingScale;
        punch = target.PunchUI();
    }
}

/// <summary>What a value label punches when its value changes.</summary>
public enum PunchMode
{
    Icon,
    Label,
    Both,
    None,
}
