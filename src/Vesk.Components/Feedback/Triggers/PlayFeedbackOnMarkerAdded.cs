using Vesk.Core.Markers;

namespace Vesk.Components.Feedback.Triggers;

/// <summary>Plays when an object with a marker appears, with that object as the target.</summary>
public sealed class PlayFeedbackOnMarkerAdded : SmartScript
{
    [Authored] internal Marker _matchMarker = null!;
    [Authored] internal FeedbackPlayer _fb = null!;

    protected override void OnEnable() => CommonGameplayFacade._markerContainerHub.Added += OnAdded;

    protected override void OnDisable() => CommonGameplayFacade._markerContainerHub.Added -= OnAdded;

    private void OnAdded(Marker marker, SceneObject owner)
    {
        if (marker == _matchMarker) _fb.Play(Transform, owner.Transform);
    }
}
