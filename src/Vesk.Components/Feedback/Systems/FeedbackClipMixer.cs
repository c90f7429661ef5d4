using Vesk.Engine.Animation;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Plays a clip from its beginning on one layer of a mixer.</summary>
public sealed class FeedbackClipMixer : FeedbackBaseAfterDelay
{
    [Authored] internal ClipMixer clipMixer = null!;
    [Authored] internal MotionClip clip = null!;

    /// <summary>A range, drawn for each play.</summary>
    [Authored] internal Vector2 speed = Vector2.One;

    /// <summary>Seconds of the fade.</summary>
    [Authored] internal float blend = 0.3f;

    [Authored] internal BodyMask? mask;
    [Authored] internal int layerIndex;

    /// <summary>Ignores plays until the clip has run its course.</summary>
    [Authored] internal bool onlyPlayAfterFinish;

    [Authored] internal bool isAditive;

    private ClipState? _state;
    private float _timeOfFinish;

    protected override void AfterDelay()
    {
        var layer = clipMixer[layerIndex];
        if (mask is not null) layer.Mask = mask;
        if (onlyPlayAfterFinish && Time.Now < _timeOfFinish) return;

        _state = layer.Play(clip, blend);
        _state.Phase = 0;
        _state.Speed = speed.RandomFloat();
        _timeOfFinish = Time.Now + _state.Duration;
        if (isAditive) layer.IsAdditive = true;
    }
}
