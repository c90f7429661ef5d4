using Vesk.Engine.Tweening;

namespace Vesk.Core.Timing;

/// <summary>Sets the time scale, and the physics step with it so that slow motion stays smooth.</summary>
public sealed class KTime : SmartScript
{
    /// <summary>The physics step at normal speed, in seconds.</summary>
    public const float FixedDeltaTimeFactor = 0.02f;

    public const float SlowMoTimeScale = 0.2f;
    public const float SlowMoDuration = 1.5f;
    public const float SlowMoLerpDuration = 0.3f;

    private Tween? _slowMo;

    public float TimeScale
    {
        get => Time.Scale;
        set => (Time.Scale, Time.Step) = (value, value * FixedDeltaTimeFactor);
    }

    /// <summary>Ends any slow motion first.</summary>
    public void SetTimeScale(float to)
    {
        _slowMo = _slowMo.KillTo0();
        TimeScale = to;
    }

    /// <summary>Glides from normal speed to that scale, and stays there.</summary>
    public void SlowMoCustom(float to, float duration)
    {
        SetTimeScale(1);
        _slowMo = Tweens.Between(1, to, duration, scale => TimeScale = scale);
    }
}
