namespace Vesk.Components.Sound;

/// <summary>Plays its object's sound when the game starts running, whatever its name suggests.</summary>
public sealed class PlaySoundOnWin : GameStateMachineUser
{
    private SoundPresetPlayer _soundPlayer = null!;

    protected override void OnWake() => _soundPlayer = Get<SoundPresetPlayer>();

    protected override void OnGameRun() => _soundPlayer.Play();
}
