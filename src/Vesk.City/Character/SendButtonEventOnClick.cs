using Vesk.Components.Buttons;
using Vesk.Core.Events;

namespace Vesk.City.Character;

/// <summary>Announces a click on an action button to the whole scene.</summary>
public sealed class SendButtonEventOnClick : KButtonListener
{
    [Authored] internal InputButtonType _buttonType;

    protected override void OnClick() =>
        CommonGameplayFacade._stateMachine.Push(new InputButtonPressed { type = _buttonType });
}
