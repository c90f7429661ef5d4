/*
 * Adds _moneyToAdd straight to the shared Money value, so a negative amount takes money away.
 */
using Vesk.Components.Buttons;

namespace Vesk.Prototypes.Cannon;

/// <summary>Gives money at each click.</summary>
public sealed class AddMoneyOnClick : KButtonListener
{
    [Authored] internal int _moneyToAdd = 100;

    protected override void OnClick() => CommonGameplayFacade._db.Money.Value += _moneyToAdd;
}
