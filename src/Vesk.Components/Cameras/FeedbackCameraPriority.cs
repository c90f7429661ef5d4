using Vesk.Components.Feedback;
using Vesk.Engine.Cameras;

namespace Vesk.Components.Cameras;

/// <summary>Gives the active virtual camera, or a chosen one, another priority, for good or for a while.</summary>
public sealed class FeedbackCameraPriority : FeedbackBaseAfterDelay
{
    [Authored] internal bool _isToActiveCamera = true;
    [Authored] internal int _priority;

    /// <summary>Real seconds until the old priority is back; 0 or less keeps the new one.</summary>
    [Authored] internal float _rollBackDelay = -1;

    [Authored] internal VirtualCamera? _vcam;

    protected override void AfterDelay()
    {
        var camera = _isToActiveCamera ? CommonGameplayFacade._camerasHasher.RequiredCamera : Required(_vcam);
        var before = camera.Priority;
        camera.Priority = _priority;
        if (_rollBackDelay <= 0) return;

        GameplaySugar.AfterCall(_rollBackDelay, () =>
        {
            camera.Priority = before;
            GameLog.Info($"Roll back to: {before}");
        });
    }
}
