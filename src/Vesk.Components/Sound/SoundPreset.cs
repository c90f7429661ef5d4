using Vesk.Engine.Audio;

namespace Vesk.Components.Sound;

/// <summary>Clips to pick from, with the ranges that their pitch and volume are drawn from.</summary>
public sealed class SoundPreset : DataAsset
{
    [Authored] public AudioClip[] clips = [];
    [Authored] public Vector2 pitch;
    [Authored] public Vector2 volume;
}
