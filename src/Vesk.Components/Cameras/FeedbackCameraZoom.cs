using Vesk.Components.Feedback;

namespace Vesk.Components.Cameras;

/// <summary>Moves the camera away by an amount, on top of any other zoom.</summary>
public sealed class FeedbackCameraZoom : FeedbackBase
{
    [Authored] internal float duration = 0.3f;
    [Authored] internal float to = 1;

    /// <summary>Comes back afterwards.</summary>
    [Authored] internal bool yoyo;

    public override void Play()
    {
        var tools = Required(CommonGameplayFacade._camerasHasher.CameraTools);
        tools.AddRelativeZoom(to, duration);
        if (yoyo) GameplaySugar.AfterCall(duration, () => tools.AddRelativeZoom(-to, duration));
    }
}
