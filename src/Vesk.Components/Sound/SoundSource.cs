/*
 * Plays a random clip from a sound asset on one of two audio sources. Without a fade, the authored
 * source takes the clip directly. With one, the pair swap roles, so the source that last faded in
 * now fades out, and the nested update system moves both volumes at each physics step until the
 * time has passed.
 */
using Vesk.Engine.Audio;

namespace Vesk.Components.Sound;

/// <summary>Plays <see cref="SoundAsset"/>s, and cross-fades between them over a second audio source.</summary>
public sealed class SoundSource : Component
{
    /// <summary>What plays when no other sound is named.</summary>
    [Authored] public SoundAsset? sound;

    [Authored] public bool playOnAwake;

    /// <summary>Has no effect.</summary>
    [Authored] public bool createPooledOnPlay;

    [Authored] public float volume = 1;
    [Authored] public float pitch = 1;

    /// <summary>The one on its own object unless set.</summary>
    [Authored] public AudioSource source = null!;

    private Transform transform = null!;
    private bool isInitialized;
    /// <summary>
    /// The full volume of the latest sound, which source A climbs towards during a cross-fade.
    /// </summary>
    private float currentVolume;
    private float fadeOutVolume;
    private float timeSinceCrossFadeStart;

    /// <summary>0 while no cross-fade runs.</summary>
    private float maxCrossFadeTime;

    // A fades in, B fades out.
    private AudioSource? crossFadeSourceA;
    private AudioSource? crossFadeSourceB;

    public void Play() => Play(sound ?? throw new InvalidOperationException($"{this} has no sound to play."));

    /// <param name="asset">What to play.</param>
    /// <param name="crossFade">Seconds; 0 takes the asset's own.</param>
    public void Play(SoundAsset asset, float crossFade = 0)
    {
        // CopySource places its copy by this cached transform, so it has to be set before a
        // cross-fade can begin.
        if (!isInitialized) (transform, isInitialized) = (Transform, true);

        var clip = asset.clips[Rng.Between(0, asset.clips.Length)];
        // Only an exact 0 falls back to the asset's time; a negative value stays negative and so
        // plays without a fade.
        if (crossFade == 0) crossFade = asset.crossFade;
        var target = crossFade > 0 ? BeginCrossFade(crossFade) : source;

        currentVolume = asset.volume * volume * (asset.randomizeVolume ? Draw(asset.volumeRandomRange) : 1);
        target.Clip = clip;
        // A fading sound starts silent, and AdvanceCrossFade raises it to currentVolume.
        target.Volume = crossFade > 0 ? 0 : currentVolume;
        target.Pitch = asset.pitch * pitch * (asset.randomizePitch ? Draw(asset.pitchRandomRange) : 1);
        target.Play();
    }

    public void StartCrossFade(float time) => (maxCrossFadeTime, timeSinceCrossFadeStart) = (time, 0);

    protected override void OnValidate()
    {
        source ??= Object.First<AudioSource>()!;
        source?.PlaysOnWake = false;
    }

    protected override void OnEnable()
    {
        UpdateSystem.Register(this);
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => UpdateSystem.Unregister(this);

    private static float Draw(Vector2 range) => Rng.Between(range.X, range.Y);

    /// <summary>
    /// The first call makes the second source, whose volume is 0, so nothing fades out; later calls
    /// only swap the two.
    /// </summary>
    private AudioSource BeginCrossFade(float time)
    {
        (crossFadeSourceA, crossFadeSourceB) = crossFadeSourceB is null
            ? (source, CopySource())
            : (crossFadeSourceB, crossFadeSourceA!);
        // Read after the swap and before the timer restarts, so a sound interrupted halfway
        // through its fade-in fades out from the volume it had reached.
        fadeOutVolume = crossFadeSourceB.Volume;
        StartCrossFade(time);
        return crossFadeSourceA;
    }

    private AudioSource CopySource()
    {
        // Made inactive, or its own SoundSource would play on waking and copy itself in turn.
        var copy = source.Object.Copy(transform.Position, transform.Rotation, transform, active: false);
        copy.First<SoundSource>()?.DestroyNow();
        var twin = copy.First<AudioSource>()!;
        twin.Volume = 0;
        copy.Active = true;
        return twin;
    }

    private void AdvanceCrossFade(float DT)
    {
        timeSinceCrossFadeStart += DT;
        // With a 2 second fade, 0.5 seconds in gives 0.25: A is at a quarter of currentVolume and
        // B at three quarters of fadeOutVolume.
        var share = Scalar.Clamp01(timeSinceCrossFadeStart / maxCrossFadeTime);
        crossFadeSourceA?.Volume = currentVolume * share;
        crossFadeSourceB?.Volume = fadeOutVolume * (1 - share);
        if (share >= 1) maxCrossFadeTime = 0;
    }

    /// <summary>Advances every running cross-fade.</summary>
    public sealed class UpdateSystem : UpdateSystem<SoundSource>, IFixedUpdate
    {
        public void OnFixedUpdate(float DT)
        {
            foreach (var instance in Instances)
            {
                // The check also keeps AdvanceCrossFade from dividing by a zero duration.
                if (instance.maxCrossFadeTime != 0) instance.AdvanceCrossFade(DT);
            }
        }
    }
}
