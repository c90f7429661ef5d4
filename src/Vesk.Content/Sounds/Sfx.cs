using Vesk.Components.Feedback.Systems;
using Vesk.Components.Sound;
using Vesk.Engine.Audio;

namespace Vesk.Content.Sounds;

/// <summary>Sounds as feedback actions.</summary>
public static class Sfx
{
    private const float LingerSeconds = 5;

    /// <param name="pitchSpread">How far the pitch strays either way, so that a frequent sound does not tire.</param>
    /// <param name="range">Metres to silence, from where it first played; 0 is heard everywhere.</param>
    /// <param name="once">For spawned things that sound one time: leaves no sound object behind.</param>
    public static FeedbackSound Play(
        AudioClip clip, float volume = 1, float pitchSpread = 0, float range = 0, bool once = false) => new()
        {
            _player = new SoundPresetPlayer
            {
                clips = [clip],
                volume = new Vector2(volume),
                pitch = new Vector2(1 - pitchSpread, 1 + pitchSpread),
                _autoDestroyDelayAfterPlayy = once ? LingerSeconds : 0,
                _audioSource = new AudioSource { Range = range },
            },
        };
}
