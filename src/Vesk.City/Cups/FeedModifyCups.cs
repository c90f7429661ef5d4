using Vesk.Components.Feedback;

namespace Vesk.City.Cups;

/// <summary>Adds to the count of cups picked in this scene.</summary>
public sealed class FeedModifyCups : FeedbackBaseAfterDelay
{
    [Authored] internal int _by;

    protected override void AfterDelay() => CommonGameplayFacade._cupsHub.CupsPicked += _by;
}
