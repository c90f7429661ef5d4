using Vesk.Components.Sound;
using Vesk.Engine.Audio;

namespace Vesk.Components.Buttons;

/// <summary>The sound switch: it saves the choice and switches the listeners.</summary>
public sealed class ToggleAudioOnClick : KButtonListener
{
    /// <summary>Shown while the sound is on.</summary>
    [Authored] internal SceneObject _cross = null!;

    [Authored] internal AudioListener? _listener;

    /// <summary>All of the scene's, unless given.</summary>
    [Authored] internal AudioListener[] _audioListeners = [];

    public readonly SmartPrefsBool IsAudio = new(SoundPresetPlayer.SwitchKey, true);

    protected override void OnStart()
    {
        if (_audioListeners.Length == 0) _audioListeners = Finds<AudioListener>(canBeNull: true);
        Apply();
    }

    protected override void OnClick()
    {
        IsAudio.Value = !IsAudio.Value;
        IsAudio.Save();
        Apply();
    }

    private void Apply()
    {
        foreach (var listener in _audioListeners) listener.Enabled = IsAudio.Value;
        GameLog.Info($"Audio is {IsAudio.Value}");
        _cross.Active = IsAudio.Value;
    }
}
