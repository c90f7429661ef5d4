using Vesk.Components.Feedback;

namespace Vesk.Components.Cameras;

/// <summary>Makes the active virtual camera follow the owner, or another object.</summary>
public sealed class FeedbackCameraFollowTarget : FeedbackBaseAfterDelay
{
    [Authored] internal bool _setToOwner = true;
    [Authored] internal Transform? _target;

    protected override void AfterDelay() =>
        CommonGameplayFacade._camerasHasher.RequiredCamera.Follow = _setToOwner ? RequiredOwner : _target;
}
