/*
 * Play writes one local property of each listed transform at once, without a tween, chosen by the
 * one _zeroType that all targets share.
 */
namespace Vesk.Components.Feedback.Motion;

/// <summary>Resets the local rotation, position or scale of objects; the scale goes to one.</summary>
public sealed class FeedbackZero : FeedbackBase
{
    public enum ZeroType { LocalRotation, LocalPosition, LocalScale }

    [Authored] internal Transform[] targets = [];
    [Authored] internal ZeroType _zeroType;

    public override void Play()
    {
        foreach (var target in targets)
        {
            switch (_zeroType)
            {
                case ZeroType.LocalRotation: target.LocalRotation = Quaternion.Identity; break;
                case ZeroType.LocalPosition: target.LocalPosition = Vector3.Zero; break;
                // One, not zero, is the neutral scale: zero would collapse the object to a point.
                case ZeroType.LocalScale: target.LocalScale = Vector3.One; break;
                default: throw new ArgumentOutOfRangeException(nameof(_zeroType), _zeroType, null);
            }
        }
    }
}
