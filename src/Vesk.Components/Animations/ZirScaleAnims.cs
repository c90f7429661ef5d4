/*
 * Sets an even scale in each frame from the time since _startTime. Enabling resets the state and
 * begins the growth; once ScaleIn finds it over, it moves _startTime on and either hands over to
 * the pulse or disables the component. Enabling it again starts from the growth.
 */
namespace Vesk.Components.Animations;

/// <summary>Grows its object in and then pulses it, without tweens, so that a button can freeze it.</summary>
public sealed class ZirScaleAnims : Component
{
    [Authored] internal bool _log;
    [Authored] internal bool _hasbug;
    [Authored] internal bool _hasStart;
    [Authored] internal float _startDelay;
    [Authored] internal float _startFrom;
    [Authored] internal float _startTo = 1;
    [Authored] internal float _startDuration = 0.3f;
    [Authored] internal bool _hasLoop;

    /// <summary>Waited twice over, at the scale of <see cref="_startFrom"/>.</summary>
    [Authored] internal float _loopDelay;

    [Authored] internal float _loopScaleFrom = 1;
    [Authored] internal float _loopScaleTo = 1.2f;
    [Authored] internal float _loopDuration = 0.7f;

    private Transform _transform = null!;
    private float _startTime;
    private bool _isScalingIn;
    private bool _isLooping;
    private float _timeOfCanPlay;

    public void DisableForHalfSec() => _timeOfCanPlay = Time.Now + 0.5f;

    protected override void OnEnable()
    {
        _transform = Transform;
        _isScalingIn = true;
        _isLooping = false;
        _startTime = Time.Now + _startDelay;
        _transform.LocalScale = new Vector3(_startFrom);
    }

    protected override void OnFrame()
    {
        // Only the writing of the scale stops here. The clock runs on, so afterwards the scale
        // jumps to where it would have been.
        if (Time.Now < _timeOfCanPlay) return;

        var scale = _isScalingIn ? ScaleIn() : _startFrom;
        var looped = Time.Now - _startTime;
        // _startTime already lies _loopDelay after the growth, so with a delay of 1 the pulse
        // begins 2 seconds after it.
        if (_isLooping && looped >= _loopDelay)
        {
            scale = Scalar.Blend(_loopScaleFrom, _loopScaleTo, Scalar.Bounce(looped / _loopDuration, 1));
        }

        _transform.LocalScale = new Vector3(scale);
    }

    private float ScaleIn()
    {
        var elapsed = Time.Now - _startTime;
        if (_log) GameLog.Info($"{elapsed}");
        if (elapsed < 0) return _startFrom;

        // Testing for the end first keeps a _startDuration of 0 from ever being divided by.
        var isOver = elapsed >= _startDuration;
        var scale = isOver ? _startTo : Scalar.Blend(_startFrom, _startTo, elapsed / _startDuration);
        if (_log) GameLog.Info($"{scale}");
        if (!isOver) return scale;

        _isScalingIn = false;
        _isLooping = _hasLoop;
        _startTime = Time.Now + _loopDelay;
        // Without a loop no more frames are needed; OnFrame still writes the final scale returned
        // below.
        Enabled = _hasLoop;
        return scale;
    }
}
