using Vesk.Engine.Animation;

namespace Vesk.Components.Playback;

/// <summary>Has the mixer on its object play a clip whenever it is enabled, or asked to.</summary>
public sealed class PlayAnimationOnEnable : SmartScript
{
    [Authored] internal bool _autoPlay = true;

    /// <summary>Plays <see cref="_clip"/>; otherwise a random one of <see cref="_clips"/>.</summary>
    [Authored] internal bool _singleClip = true;

    [Authored] internal MotionClip? _clip;
    [Authored] internal MotionClip[] _clips = [];
    [Authored] internal float _blend = 0.3f;

    /// <summary>A range, drawn from at each play.</summary>
    [Authored] internal Vector2 _speed = Vector2.One;

    /// <summary>The range of unscaled seconds before it plays.</summary>
    [Authored] internal Vector2 _delay;

    [Authored] internal BodyMask? _mask;
    [Authored] internal int _maskLayer;

    public void Play() => GameplaySugar.AfterCall(_delay.RandomFloat(), PlayNow)?.For(this);

    [Command("clip-play", "Plays the clips that play on enabling, again")]
    public void PlayButton() => Play();

    protected override void OnEnable()
    {
        if (_autoPlay) Play();
    }

    private void PlayNow()
    {
        var mixer = Get<ClipMixer>();
        mixer.Play(_singleClip ? _clip! : _clips.GetRandomElement(), _blend).Speed = _speed.RandomFloat();
        if (_mask is not null) mixer[_maskLayer].Mask = _mask;
    }
}
