using Vesk.Components.Feedback;

namespace Vesk.City.Guidance;

/// <summary>Does nothing; <see cref="FeedIfMinimapEqualsTransformNull"/> is what ends the guidance.</summary>
public sealed class FeedHideMinimapTarget : FeedbackBaseAfterDelay
{
    protected override void AfterDelay()
    {
    }
}
