/*
 * Sets the saved flag by which a Cup switches itself off when enabled, so the sibling index read
 * here must equal that cup's own.
 */
using Vesk.Components.Feedback;
using Vesk.Core.Events;

namespace Vesk.City.Cups;

/// <summary>Announces that a cup was picked, and remembers which.</summary>
public sealed class FeedSaveCupPicked : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _siblingIndexFolder = null!;

    protected override void AfterDelay()
    {
        CommonGameplayFacade._stateMachine.Push(new CupPicked());
        CommonGameplayFacade._cupsHub.RegisterNewCupPicked(_siblingIndexFolder.SiblingIndex);
    }
}
