using Vesk.Engine.Physics;

namespace Vesk.Prototypes.CodeSamples;

/// <summary>How to push a state by its class, report a missing component, and wait.</summary>
public sealed class Samples : SmartScript
{
    protected override async void OnStart()
    {
        CommonGameplayFacade._stateMachine.Push<WinState>();
        Get<Body>(canBeNull: true).NotNull();
        await GameplaySugar.Seconds(1);
    }
}
