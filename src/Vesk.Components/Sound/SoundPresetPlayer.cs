using Vesk.Engine.Audio;
using Vesk.Engine.Storage;
using Vesk.Engine.Tweening;

namespace Vesk.Components.Sound;

/// <summary>Plays one sound effect with variety: a random clip, pitch and volume, a climbing pitch, fades.</summary>
public sealed class SoundPresetPlayer : SmartScript
{
    /// <summary>The preference that holds 0 while sound is off.</summary>
    public const string SwitchKey = "IsAudio";

    [Authored] public SoundPreset[] soundPresets = [];
    [Authored] public AudioClip[] clips = [];
    [Authored] public Vector2 pitch = Vector2.One;
    [Authored] public Vector2 volume = Vector2.One;

    /// <summary>Pitch added for each counted play. Starting up counts as one.</summary>
    [Authored] public float pitchGrow;

    /// <summary>Where the count of plays stops; 0 or less is nowhere.</summary>
    [Authored] public int maxPitchIncreasesCount = -1;

    /// <summary>Seconds of silence after which the count restarts; 0 is never, negative at every play.</summary>
    [Authored] public float pitchResetCooldown;

    [Authored] public float volumeFadeInDuration;
    [Authored] public float volumeFadeOutDuration;

    /// <summary>Plays from <see cref="soundPresets"/>, without pitch growth or a fade-in.</summary>
    [Authored] public bool isPresetMode;

    /// <summary>Seconds after the first play at which the object is destroyed; 0 or less keeps it.</summary>
    [Authored] public float _autoDestroyDelayAfterPlayy = 5;

    /// <summary>The one on its own object unless set.</summary>
    [Authored] internal AudioSource? _audioSource;

    /// <summary>Has no effect.</summary>
    [Authored] internal float _volumeFactor;

    private int _plays;
    private float _timeOfLastPlay;
    private Tween? _volumeTween;

    /// <summary>The player's sound switch, as it is stored.</summary>
    public static bool IsAudioOn => Prefs.GetInt(SwitchKey, 1) != 0;

    private AudioSource Source => _audioSource ??= Get<AudioSource>();

    public void Play()
    {
        if (!IsAudioOn) return;

        Reinitialise();
        Sound();
    }

    public void Stop()
    {
        if (volumeFadeOutDuration <= 0)
        {
            Source.Stop();
            return;
        }

        _volumeTween.KillTo0();
        _volumeTween = FadeTo(0, volumeFadeOutDuration).Then(Source.Stop);
    }

    protected override void OnStart()
    {
        var playsOnWake = Source.PlaysOnWake;
        Reinitialise();
        if (playsOnWake) Sound();
    }

    private void Sound()
    {
        Source.Play();
        if (_autoDestroyDelayAfterPlayy <= 0) return;

        Object.Destroy(_autoDestroyDelayAfterPlayy);
        _autoDestroyDelayAfterPlayy = -1;
    }

    private void Reinitialise()
    {
        Source.PlaysOnWake = false;
        CountPlay();
        // A fade-out that is still running would silence and stop the sound that is about to play.
        _volumeTween.KillTo0();

        if (isPresetMode)
        {
            var preset = soundPresets.GetRandomElement();
            if (!preset.clips.IsNullOrEmpty()) Choose(preset.clips, preset.pitch, preset.volume);
            return;
        }

        if (clips.IsNullOrEmpty()) return;

        Choose(clips, pitch, volume, pitchGrow * _plays);
        if (volumeFadeInDuration <= 0) return;

        var chosen = Source.Volume;
        Source.Volume = 0;
        _volumeTween = FadeTo(chosen, volumeFadeInDuration);
    }

    private void CountPlay()
    {
        var restarts = pitchResetCooldown != 0 && Time.Now - _timeOfLastPlay > pitchResetCooldown;
        _timeOfLastPlay = Time.Now;
        _plays = restarts ? 0 : _plays + 1;
        if (maxPitchIncreasesCount > 0) _plays = Math.Min(_plays, maxPitchIncreasesCount);
    }

    private void Choose(AudioClip[] from, Vector2 pitchRange, Vector2 volumeRange, float addedPitch = 0)
    {
        Source.Clip = from.GetRandomElement();
        Source.Pitch = pitchRange.RandomFloat() + addedPitch;
        Source.Volume = volumeRange.RandomFloat();
    }

    private Tween FadeTo(float end, float seconds) =>
        Tweens.To(Source, () => Source.Volume, value => Source.Volume = value, end, seconds);
}
