using Vesk.Components.Buttons;
using Vesk.Core.Events;

namespace Vesk.City.Fleet;

/// <summary>Takes a car from the car park, which gives up any running job.</summary>
public sealed class SelectOnlyOneCarFromFolderOnClick : KButtonListener
{
    /// <summary>Among the children of the <see cref="CarsHub"/>.</summary>
    [Authored] internal int _index;

    protected override void OnClick()
    {
        CommonGameplayFacade._stateMachine.Push(new CarInParkingSelected());
        CommonGameplayFacade._carsHub.SelectCar(_index, true);
    }
}
