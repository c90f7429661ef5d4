using Vesk.Engine.Audio;

namespace Vesk.Components.Sound;

/// <summary>A sound for a <see cref="SoundSource"/>: equally likely clips, with volume and pitch.</summary>
public sealed class SoundAsset : DataAsset
{
    /// <summary>At least one.</summary>
    [Authored] public AudioClip[] clips = null!;

    /// <summary>Seconds over which it takes over from the sound before; 0 cuts.</summary>
    [Authored] public float crossFade;

    [Authored] public float volume = 1;
    [Authored] public float pitch = 1;
    [Authored] public bool randomizePitch;
    [Authored] public bool randomizeVolume;
    [Authored] public Vector2 pitchRandomRange = new(0.9f, 1.1f);
    [Authored] public Vector2 volumeRandomRange = new(0.8f, 1);
}
