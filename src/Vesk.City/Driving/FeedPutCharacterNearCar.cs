using Vesk.Components.Feedback;

namespace Vesk.City.Driving;

/// <summary>Does nothing: <see cref="CharacterAndCarSwitcherHub.SetCharacter"/> places the character itself.</summary>
public sealed class FeedPutCharacterNearCar : FeedbackBaseAfterDelay
{
    [Authored] internal float _x = 4;

    protected override void AfterDelay()
    {
    }
}
