using Vesk.Engine.Cameras;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Cameras;

/// <summary>Takes its virtual camera to another distance once, after the start.</summary>
public sealed class CameraDistanceAnimation : SmartScript
{
    /// <summary>Scaled seconds; below 0 it never plays.</summary>
    [Authored] internal float _startDelay;

    [Authored] internal float _to;
    [Authored] internal float _duration;
    [Authored] internal Ease _ease = Ease.Linear;

    private CameraFramer _framer = null!;

    protected override void OnStart()
    {
        _framer = Get<VirtualCamera>().Framer ?? throw CameraTools.NoFramer();
        if (_startDelay >= 0) this.CallAfter(_startDelay, Animate);
    }

    private void Animate() =>
        Tweens.To(_framer, () => _framer.Distance, distance => _framer.Distance = distance, _to, _duration)
            .Eased(_ease);
}
