using Vesk.Components.Feedback;

namespace Vesk.Components.Resources;

/// <summary>Moves one unit of each kind between its own container and the one on or under its target.</summary>
public sealed class FeedbackResourceAbsorb : FeedbackBase
{
    [Authored] internal ResourceContainer _ownerContainer = null!;
    [Authored] internal AbsorbType _absorbType;

    /// <summary>Plays only when something moved.</summary>
    [Authored] internal FeedbackPlayer? _absorbFeedback;

    [Authored] internal FeedbackPlayer? _onBecomeEmptyFeedback;

    public enum AbsorbType { OwnerAbsorbTarget, TargetAbsorbOwner }

    public override void Play()
    {
        if (!Enabled || Target?.ChildrenGet<ResourceContainer>() is not { } other) return;

        var (taker, giver) = _absorbType == AbsorbType.OwnerAbsorbTarget
            ? (_ownerContainer, other)
            : (other, _ownerContainer);
        if (!taker.Absorb(giver, 1)) return;

        _absorbFeedback.PlayIfNotNull(_ownerContainer.Transform);
        _ownerContainer.CheckIsEmpty();
        if (_ownerContainer.IsEmpty) _onBecomeEmptyFeedback.PlayIfNotNull(_ownerContainer.Transform);
    }
}
