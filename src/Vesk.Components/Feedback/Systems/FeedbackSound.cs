using Vesk.Components.Sound;
using Vesk.Engine.Audio;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Plays a sound, whose object it sets free so that the sound outlasts whatever made it.</summary>
public sealed class FeedbackSound : FeedbackBase
{
    /// <summary>One that is on no object yet is given a child of this one.</summary>
    [Authored] internal SoundPresetPlayer? _player;

    public override void Play()
    {
        if (!_player.Exists()) throw new InvalidOperationException("SoundPresetPlayer is null");
        if (!SoundPresetPlayer.IsAudioOn) return;

        _player.Play();
        _player.Transform.Parent = null;
    }

    /// <summary>Gives the action a new, empty sound player on a child object.</summary>
    public SoundPresetPlayer Create() => _player = Mount(new SoundPresetPlayer());

    protected override void OnValidate()
    {
        if (_player is { Object: null }) Mount(_player);
    }

    private SoundPresetPlayer Mount(SoundPresetPlayer player)
    {
        var holder = Object.Child("SoundPresetPlayer");
        holder.Add(player._audioSource ??= new AudioSource());
        return holder.Add(player);
    }
}
