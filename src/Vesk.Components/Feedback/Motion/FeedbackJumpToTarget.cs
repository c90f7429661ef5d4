using Vesk.Core.Markers;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Hands an object to a new parent and makes it hop to its place there.</summary>
public sealed class FeedbackJumpToTarget : FeedbackBase
{
    private const float StartDelay = 0.05f;

    [Authored] internal Transform _body = null!;
    [Authored] internal ParentSetType type;

    /// <summary>The parent for <see cref="ParentSetType.Custom"/>.</summary>
    [Authored] internal Transform? _owner;

    [Authored] internal Marker? _marker;
    [Authored] internal float _duration = 0.5f;

    /// <summary>The height of the hop.</summary>
    [Authored] internal float _power = 1;

    /// <summary>Where it lands, in the new parent's space.</summary>
    [Authored] internal Vector3 _offset;

    [Authored] internal bool _isLocal = true;

    /// <summary>Cleared, the action does nothing at all.</summary>
    [Authored] internal bool _setParent = true;

    [Authored] internal bool _offOnComplete = true;

    public override void Play()
    {
        if (!_setParent) return;

        _body.Parent = type switch
        {
            ParentSetType.ToTarget => Target,
            ParentSetType.Null => null,
            ParentSetType.Marker => MarkedParent.Find(_marker),
            ParentSetType.Custom => _owner,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        _body.TweenJump(_offset, _power, hops: 1, _duration, local: true).SineEase().Delayed(StartDelay).Then(Land);
    }

    private void Land()
    {
        if (_offOnComplete) _body.Off();
    }
}
