using Vesk.City.Jobs;
using Vesk.Core.Events;

namespace Vesk.City.Advertising;

/// <summary>Asks for a rewarded advertisement at a scene's first job, first drive and first car taken over.</summary>
public sealed class ZirAds : Component
{
    private bool _wasJobStarted;
    private bool _wasPlayerEnterCar;
    private bool _wasPlayerEnterCarNPS;

    protected override void OnStart()
    {
        var events = CommonGameplayFacade._stateMachine;
        events.On<JobStarted>(() => ShowOnce(ref _wasJobStarted));
        events.On<PlayerEnterCar>(() => ShowOnce(ref _wasPlayerEnterCar));
        events.On<PlayerEnterCarNPS>(() => ShowOnce(ref _wasPlayerEnterCarNPS));
    }

    private static void ShowOnce(ref bool was)
    {
        if (was) return;

        was = true;
        AdsMediatorV2.instance?.ShowRewarded(static () => { });
    }
}
