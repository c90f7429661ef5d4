/*
 * Checks the samples of the game's sounds for loudness, for clicks at the ends of single sounds
 * and for a smooth seam in loops.
 */
using Vesk.Content.Sounds;
using Vesk.Engine.Audio;

namespace Vesk.Content.Tests.Sounds;

public sealed class ClipsTests
{
    private static readonly AudioClip[] Loops =
    [
        Clips.Engine, Clips.SportsEngine, Clips.TruckEngine, Clips.EngineIdle, Clips.Skid, Clips.Siren,
        Clips.CityAmbience,
    ];

    /// <summary>
    /// Reflection picks up each public AudioClip property, so a new clip is tested without being
    /// listed; a new loop must also join Loops.
    /// </summary>
    private static readonly AudioClip[] All =
        [.. typeof(Clips).GetProperties().Select(clip => clip.GetValue(null)).OfType<AudioClip>(), .. Clips.Steps];

    [Fact]
    public void Every_sound_is_audible_and_none_clips() =>
        Assert.All(All, clip => Assert.InRange(clip.Samples.ToArray().Max(MathF.Abs), 0.03f, 0.9f));

    [Fact]
    public void Sounds_that_play_once_begin_and_end_without_a_click() => Assert.All(
        All.Except(Loops),
        clip => Assert.Equal(0, MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0.001f));

    [Fact]
    public void A_loop_bends_no_more_at_its_seam_than_anywhere_else() => Assert.All(Loops, clip =>
    {
        var samples = clip.Samples.ToArray();
        // Second difference around a sample, with indices wrapping: at the length N it takes
        // samples N-1, 0 and 1.
        float Bend(int at) =>
            MathF.Abs(samples[at - 1] - 2 * samples[at % samples.Length] + samples[(at + 1) % samples.Length]);

        Assert.InRange(Bend(samples.Length), 0, Enumerable.Range(1, samples.Length - 2).Max(Bend) * 1.1f);
    });
}
