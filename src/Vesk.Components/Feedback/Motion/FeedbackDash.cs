using Vesk.Engine.Physics;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Moves the owner, or a body, some way along one of its own axes.</summary>
public sealed class FeedbackDash : FeedbackBase
{
    public enum AxisType { Forward, Right, Up }

    [Authored] internal AxisType _axisType;
    [Authored] internal float _distance;
    [Authored] internal float _duration;
    [Authored] internal Ease _ease;

    /// <summary>Moves <see cref="_rb"/> through physics, so that it shoves what is in its way.</summary>
    [Authored] internal bool _useRb;

    [Authored] internal Body? _rb;

    public override void Play()
    {
        var body = _useRb ? Required(_rb) : null;
        var moved = body?.Transform ?? RequiredOwner;
        var end = moved.Position + _distance * _axisType switch
        {
            AxisType.Forward => moved.Forward,
            AxisType.Right => moved.Right,
            AxisType.Up => moved.Up,
            _ => throw new ArgumentOutOfRangeException(nameof(_axisType), _axisType, null),
        };
        (body?.TweenPosition(end, _duration) ?? moved.TweenPosition(end, _duration)).Eased(_ease);
    }
}
