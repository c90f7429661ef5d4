namespace Vesk.Components.Cameras.Shakes;

/// <summary>Shakes its virtual camera when the game is won or lost.</summary>
public sealed class GameplayCameraShaker : CameraShaker
{
    [Authored] internal ShakeProfile? _winShake;
    [Authored] internal ShakeProfile? _loseShake;

    private GameStateMachine? _gsm;

    protected override void OnEnable()
    {
        _gsm = CommonGameplayFacade._stateMachine;
        _gsm.On<WinState>(() => Shake(_winShake));
        _gsm.On<LoseState>(() => Shake(_loseShake));
    }
}
