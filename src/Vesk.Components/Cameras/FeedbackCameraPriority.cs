using Vesk.Components.Feedback;
using Vesk.Engine.Cameras;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Cameras;

/// <summary>Gives the active virtual camera, or a chosen one, another priority, for good or for a while.</summary>
public sealed class FeedbackCameraPriority : FeedbackBaseAfterDelay
{
    [Authored] internal bool _isToActiveCamera = true;
    [Authored] internal int _priority;

    /// <summary>
    /// Real seconds until the old priority is back, counted from the latest play; 0 or less keeps the new one.
    /// </summary>
    [Authored] internal float _rollBackDelay = -1;

    [Authored] internal VirtualCamera? _vcam;

    private VirtualCamera? _borrowed;
    private int _priorityBefore;
    private Tween? _rollBack;

    protected override void AfterDelay()
    {
        var camera = _isToActiveCamera ? CommonGameplayFacade._camerasHasher.RequiredCamera : Required(_vcam);

        // Played again before the return, it keeps the priority from before the first play: remembering the borrowed
        // one would leave the camera with it for good.
        var isBorrowedAgain = _rollBack is { IsAlive: true } && camera == _borrowed;
        if (isBorrowedAgain) _rollBack!.Kill();
        else (_borrowed, _priorityBefore) = (camera, camera.Priority);

        camera.Priority = _priority;
        if (_rollBackDelay <= 0) return;

        var before = _priorityBefore;
        _rollBack = GameplaySugar.AfterCall(_rollBackDelay, () =>
        {
            camera.Priority = before;
            GameLog.Info($"Roll back to: {before}");
        });
    }
}
