using Vesk.Core.Markers;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Hands the owner, or another object, to a new parent.</summary>
public sealed class FeedbackSetParent : FeedbackBase
{
    /// <summary>Moves <see cref="_owner"/> in place of the play's owner.</summary>
    [Authored] internal bool _customOwner;

    [Authored] internal Transform? _owner;
    [Authored] internal Marker? _marker;
    [Authored] internal bool _localPositionZero;
    [Authored] internal ParentSetType type;

    /// <summary>The parent for <see cref="ParentSetType.Custom"/>.</summary>
    [Authored] internal Transform? _target;

    /// <summary>Names joined by slashes.</summary>
    [Authored] internal string _targetChildName = "";

    public override void Play()
    {
        var moved = _customOwner ? Required(_owner) : RequiredOwner;
        moved.Parent = type switch
        {
            ParentSetType.ToTarget => Target,
            ParentSetType.Null => null,
            ParentSetType.TargetChildTransform => ChildOfTarget(_targetChildName),
            ParentSetType.Marker => MarkedParent.Find(_marker),
            ParentSetType.Custom => _target,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        if (_localPositionZero) moved.LocalPosition = Vector3.Zero;
    }
}
