using Vesk.Core.Events;

namespace Vesk.City.Fleet;

/// <summary>Closes the car park's window when a car has been chosen.</summary>
public sealed class CarsSelectionMenuUI : SmartScript
{
    [Authored] internal SceneObject _window = null!;

    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<NewCarSelected>(() => _window.Off());
}
