using Vesk.Components.Feedback;
using Vesk.Core.Events;

namespace Vesk.City.Guidance;

/// <summary>Ends the guidance, but only if it leads to this one place.</summary>
public sealed class FeedIfMinimapEqualsTransformNull : FeedbackBaseAfterDelay
{
    [Authored] internal Transform _checkObject = null!;

    protected override void AfterDelay()
    {
        var machine = CommonGameplayFacade._stateMachine;
        if (machine.minimapTarget != _checkObject) return;

        machine.Push(new NewMinimapTarget());
        machine.minimapTarget = null;
    }
}
