using Vesk.Core.Events;

namespace Vesk.City.Fleet;

/// <summary>Rests the car park's triggers after each selection, so that the player can get away from them.</summary>
public sealed class CarParking : SmartScript
{
    [Authored] internal SceneObject _logic = null!;

    protected override void OnStart() => CommonGameplayFacade._stateMachine.On<NewCarSelected>(() =>
    {
        _logic.Off();
        _logic.On(CommonGameplayFacade._gameData.hideParkingDelayAfterCarChoose);
    });
}
