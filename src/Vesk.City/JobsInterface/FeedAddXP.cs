/*
 * Shows the popup first and then adds the same authored amount to the player's stats, so the
 * number shown is the number paid.
 */
using Vesk.City.Experience;
using Vesk.Components.Feedback;

namespace Vesk.City.JobsInterface;

/// <summary>Pays experience, with its popup.</summary>
public sealed class FeedAddXP : FeedbackBaseAfterDelay
{
    [Authored] internal int _xpAddition;

    protected override void AfterDelay()
    {
        CommonGameplayFacade._jobsUISwitcher.ShowPopupXp(_xpAddition);
        CommonGameplayFacade._playerStats.AddXP(_xpAddition);
    }
}
