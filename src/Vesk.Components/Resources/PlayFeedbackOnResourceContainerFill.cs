/*
 * Listens to the container while enabled and plays the feedback the first time a change leaves
 * every minimum count met. The flag is never cleared, so emptying and refilling the container
 * plays nothing more.
 */
using Vesk.Components.Feedback;

namespace Vesk.Components.Resources;

/// <summary>Plays once, when a container first comes to hold a set of resources.</summary>
public sealed class PlayFeedbackOnResourceContainerFill : SmartScript
{
    [Authored] internal ResourceContainer _ownerContainer = null!;
    [Authored] internal ResourcesSetData _minimum = null!;
    [Authored] internal FeedbackPlayer _feedbackOnFill = null!;

    private bool _isFilled;

    protected override void OnEnable() => _ownerContainer.Changed += Check;

    protected override void OnDisable() => _ownerContainer.Changed -= Check;

    private void Check(List<ResourceToCountPair> held)
    {
        if (_isFilled || !_ownerContainer.IsEnough(_minimum.set)) return;

        _isFilled = true;
        _feedbackOnFill.Play(Transform);
    }
}
