namespace Vesk.City.Guidance;

/// <summary>Makes its object the guidance target whenever it is switched on.</summary>
public sealed class SetMinimapTargetOnEnable : SmartScript
{
    /// <summary>Switching it off clears the target, whoever set that.</summary>
    [Authored] internal bool _hideOnDisable;

    protected override void OnEnable() => BecomeTarget().Forget();

    protected override void OnDisable()
    {
        if (_hideOnDisable) CommonGameplayFacade._stateMachine.minimapTarget = null;
    }

    // The wait lets the target before it be switched off, and clear itself, first.
    private async Task BecomeTarget()
    {
        await Wait.Frames(3).For(this);
        if (!IsLive) return;

        CommonGameplayFacade._stateMachine.minimapTarget = Transform;
        GameLog.Info($"NewMinimapTarget: {Transform}");
    }
}
