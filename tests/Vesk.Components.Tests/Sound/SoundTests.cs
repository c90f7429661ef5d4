/*
 * Plays sounds through preset players and sound sources and checks pitch, volume, clip choice and
 * fades over time. Each test adds an `AudioSource` and the component that drives it through `Add`,
 * then alternates `Play` or `Stop` with stretches of game time. Results come from the source
 * itself or from `game.Sounds`, the list of what was heard.
 */
using Vesk.Components.Sound;
using Vesk.Engine.Audio;
using Vesk.Engine.Storage;

namespace Vesk.Components.Tests.Sound;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each has its own game, which `Dispose`
    /// closes.
    /// </summary>
    private readonly TestGame game = TestGame.Launch();
    private readonly AudioClip[] clips = [.. "ABC".Select(name => new AudioClip($"{name}", 10, _ => { }))];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seven sounds are expected from six calls, as the source also plays on waking. The pitch
    /// grows by 0.05 up to 1 + 4 × 0.05 = 1.2. With a cooldown of 0.5, the pause of 1 before the
    /// sixth sound sets it back to 1; with 0 it never falls back, and with -1 it doesn't climb.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1.05f, 1.1f, 1.15f, 1.2f, 1.2f, 1.2f, 1.2f })]
    [InlineData(-1, new[] { 1f, 1, 1, 1, 1, 1, 1 })]
    [InlineData(0.5f, new[] { 1.05f, 1.1f, 1.15f, 1.2f, 1.2f, 1, 1.05f })]
    public void The_pitch_climbs_to_its_cap_and_restarts_after_the_cooldown(float cooldown, float[] pitches)
    {
        var player = Add(
            new SoundPresetPlayer { clips = clips, pitchGrow = 0.05f, maxPitchIncreasesCount = 4 },
            new AudioSource { PlaysOnWake = true });
        player.pitchResetCooldown = cooldown;

        foreach (var pause in (float[])[0.1f, 0.1f, 0.1f, 0.1f, 1, 0.1f])
        {
            game.Run(pause);
            player.Play();
        }

        game.Step();
        Assert.Equal(pitches, game.Sounds.Select(sound => MathF.Round(sound.Mix.Pitch, 3)));
    }

    [Fact]
    public void Each_play_fades_in_from_silence_and_a_stop_fades_out()
    {
        var source = new AudioSource();
        var player = Add(new SoundPresetPlayer { clips = clips, volume = new(0.8f) }, source);
        (player.volumeFadeInDuration, player.volumeFadeOutDuration) = (0.3f, 0.5f);
        game.Step();

        player.Play();
        game.Run(0.35f);
        player.Stop();
        game.Run(0.2f);
        // The fade in of 0.3 is over, and the fade out is 0.2 into its 0.5. The wide range asks
        // only that the volume lies between full and silent.
        Assert.InRange(source.Volume, 0.1f, 0.7f);

        player.Play();
        // No frame has passed since `Play`, so the volume must drop to 0 in the call itself and
        // not carry on from the fade out.
        Assert.Equal(0, source.Volume);
        game.Run(0.6f);
        Assert.Equal((0.8f, true), (source.Volume, source.IsPlaying));
        player.Stop();
        game.Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_play_during_a_fade_out_is_not_cut_short_by_it(bool isPresetMode)
    {
        var source = new AudioSource();
        var preset = new SoundPreset { clips = clips, pitch = Vector2.One, volume = new(0.8f) };
        var player = Add(new SoundPresetPlayer { clips = clips, volume = new(0.8f) }, source);
        (player.soundPresets, player.isPresetMode, player.volumeFadeOutDuration) = ([preset], isPresetMode, 0.5f);
        game.Step();

        player.Play();
        game.Run(0.1f);
        player.Stop();
        game.Run(0.2f);
        player.Play();
        // The old fade out had 0.3 left when the new play began. Running 0.6 goes well past its
        // end, where a leftover fade would have silenced or stopped the source.
        game.Run(0.6f);

        Assert.Equal((0.8f, true), (source.Volume, source.IsPlaying));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_player_sounds_and_then_goes_only_while_audio_is_on(int isAudio, bool sounds)
    {
        // The setting is stored before the player is added, so that it already holds when the
        // player starts.
        Prefs.Set("IsAudio", isAudio);
        var preset = new SoundPreset { clips = clips, pitch = new(2), volume = new(0.5f) };
        var player = Add(new SoundPresetPlayer { isPresetMode = true, soundPresets = [preset] }, new AudioSource());
        player.Object.Add(new PlaySoundOnWin());

        // A clip of length 10 at pitch 2 lasts 5 seconds, so the player must still be there at 4.9
        // and be gone by 5.2. With audio off it stays.
        game.Run(4.9f);
        Assert.True(player.Exists());
        game.Run(0.3f);

        Assert.Equal(sounds ? [(2f, 0.5f)] : [], game.Sounds.Select(sound => (sound.Mix.Pitch, sound.Volume)));
        Assert.Equal(!sounds, player.Exists());
    }

    [Fact]
    public void Every_clip_of_an_asset_gets_its_turn()
    {
        var source = Add(new SoundSource { sound = new SoundAsset { clips = clips } }, new AudioSource());
        for (var play = 0; play < 40; play++)
        {
            source.Play();
            game.Step();
        }

        // Repeats and order are dropped, so this asks just that each of the three clips came up at
        // least once in forty plays.
        Assert.Equal(clips, game.Sounds.Select(sound => sound.Clip).Distinct().OrderBy(clip => clip.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(0)]
    public void A_cross_fade_takes_its_time_and_ends_at_the_chosen_volume(float volume)
    {
        var old = new AudioSource();
        var first = new SoundAsset { clips = clips, crossFade = 0.1f, volume = 0.8f };
        var source = Add(new SoundSource { sound = first, playOnAwake = true }, old);
        // This outlasts the first asset's own fade of 0.1, so the old source is at its full 0.8
        // when the cross fade begins.
        game.Run(0.5f);

        source.Play(new SoundAsset { clips = clips, volume = volume }, crossFade: 1);
        // The new sound gets a source of its own on a child object, which lets both be heard
        // during the fade.
        var fresh = Assert.Single(source.Transform.GetChildTransforms()).Get<AudioSource>()!;
        game.Run(0.5f);
        Assert.Equal(volume / 2, fresh.Volume, 0.03f);
        // Half way through the fade of 1 second the old sound is at 0.8 / 2 = 0.4, and the new one
        // at half its chosen volume.
        Assert.Equal(0.4f, old.Volume, 0.03f);
        game.Run(0.55f);

        // With a chosen volume of 0 the new source is silent but must still be playing.
        Assert.Equal((volume, 0, true), (fresh.Volume, old.Volume, fresh.IsPlaying));
    }

    /// <summary>
    /// The source goes on first, so the component finds it on the same object when it is added.
    /// </summary>
    private T Add<T>(T component, AudioSource source) where T : Component => game.Add(source).Object.Add(component);
}
