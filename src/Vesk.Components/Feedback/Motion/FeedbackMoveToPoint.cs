/*
 * Looks up the marked objects in the shared marker hub at each play and starts one tween per
 * object towards the position that the point has at that moment.
 */
using Vesk.Core.Markers;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Feedback.Motion;

/// <summary>Moves every object that carries a marker to one point.</summary>
public sealed class FeedbackMoveToPoint : FeedbackBase
{
    [Authored] internal Marker _target = null!;
    [Authored] internal Transform _toPoint = null!;
    [Authored] internal float _duration = 0.2f;

    public override void Play()
    {
        foreach (var marked in CommonGameplayFacade._markerContainerHub.Gets(_target))
        {
            marked.Transform.TweenPosition(_toPoint.Position, _duration);
        }
    }
}
