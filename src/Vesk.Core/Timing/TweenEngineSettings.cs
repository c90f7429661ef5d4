using Vesk.Engine.Tweening;

namespace Vesk.Core.Timing;

/// <summary>The scene's defaults for all tweens.</summary>
public sealed class TweenEngineSettings : Component
{
    private const int TweenCapacity = 500;
    private const int SequenceCapacity = 100;

    [Authored] internal bool _isTweenScaleIndependent;

    public int ActiveTweens => Tweens.PlayingCount;

    public void UpdateTweenSettings()
    {
        Tweens.DefaultTiming = TweenTiming.Frame;
        Tweens.DefaultUnscaled = _isTweenScaleIndependent;
    }

    protected override void OnWake()
    {
        Tweens.Reserve(TweenCapacity + SequenceCapacity);
        UpdateTweenSettings();
    }

    // Again and once more, in case something that starts with the scene has reset the tweens.
    protected override void OnStart()
    {
        UpdateTweenSettings();
        this.CallAfter(1, UpdateTweenSettings);
    }
}
