/*
 * Listens to what the mixer puts out while the game plays sounds made of one constant level.
 * Launch gives the game a listener and the mixer field as its speaker, and Listen steps both by
 * turns, so a test can compare a single pair of samples with the expected loudness. One test
 * drives the mixer alone, and one runs a game without this speaker and looks at its notes of what
 * was played.
 */
using Vesk.Engine.Audio;

namespace Vesk.Engine.Tests.Audio;

public sealed class AudioTests
{
    private readonly Mixer mixer = new();

    /// <summary>
    /// The far ear gets 0.3 of the near one: at -20 that is 0.375 × 0.3 = 0.1125. At 60 the source
    /// is beyond its range of 50 and silent.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(10, 0.3f, 1)]
    [InlineData(-20, 0.375f, 0.1125f)]
    [InlineData(60, 0, 0)]
    public void A_sound_with_a_range_fades_with_distance_and_comes_from_its_side(float x, float left, float right)
    {
        using var game = Launch();
        var source = game.Add(new AudioSource { Clip = Steady(1), Range = 50 });
        source.Transform.Position = new Vector3(x, 0, 0);

        source.Play();

        var heard = Listen(game, 0.1f);
        // The clip's level is 0.5, so the expected shares are halved.
        Assert.Equal(left * 0.5f, heard.X, 0.001f);
        Assert.Equal(right * 0.5f, heard.Y, 0.001f);
    }

    /// <summary>
    /// After 0.7 seconds a clip of 1 second is still on at pitch 1, but at pitch 2 it ended at 0.5
    /// unless it loops.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void Pitch_and_looping_decide_how_long_it_plays_even_in_a_pause(float pitch, bool loops, bool on)
    {
        using var game = Launch();
        // Stops the game's time, which must not hold up the sound.
        Time.Scale = 0;
        var source = game.Add(new AudioSource { Clip = Steady(1), Pitch = pitch, Loops = loops, PlaysOnWake = true });

        var heard = Listen(game, 0.7f);

        Assert.Equal((on, on), (source.IsPlaying, heard.X > 0));
    }

    [Fact]
    public void Switching_a_source_off_ends_its_clip()
    {
        using var game = Launch();
        var source = game.Add(new AudioSource { Clip = Steady(1), PlaysOnWake = true });
        Assert.Equal(0.5f, Listen(game, 0.1f).X, 0.001f);

        source.Object.Destroy();

        // The clip has played for 0.2 of its 1 second at most, so the silence comes from
        // destroying the source and not from its end.
        Assert.Equal(0, Listen(game, 0.1f).X);
    }

    [Fact]
    public void Without_a_listener_all_is_silent_until_one_is_back()
    {
        using var game = Launch();
        game.Add(new AudioSource { Clip = Steady(1), Loops = true, PlaysOnWake = true });
        var listener = Stage.First<AudioListener>()!;

        // The source loops and goes on unheard, so it can be heard again as soon as the listener
        // is back.
        listener.Enabled = false;
        Assert.Equal(Vector2.Zero, Listen(game, 0.1f));
        listener.Enabled = true;
        Assert.Equal(0.5f, Listen(game, 0.1f).X, 0.001f);
    }

    [Fact]
    public void A_pile_of_sounds_never_clips_and_a_stop_does_not_click()
    {
        var stereo = new float[4800];
        // Eight voices at 0.5 would add up to 4. The mixer must hold the sum at 1 or below, yet
        // keep it loud.
        for (var voice = 1; voice <= 8; voice++) mixer.Start(voice, Steady(1), new VoiceMix(1, 1, 1));
        mixer.Mix(stereo);
        Assert.InRange(stereo.Max(), 0.9f, 1);

        for (var voice = 1; voice <= 8; voice++) mixer.Stop(voice);
        // Keeps the last sample before the next Mix overwrites the buffer, so the join between the
        // two buffers is checked too.
        var before = stereo[^1];
        mixer.Mix(stereo);

        // Compares each sample with the one before it. Left and right alternate in the buffer, but
        // both carry the same level here, so a jump above 0.01 would be a click.
        Assert.All(stereo.Prepend(before).Zip(stereo), pair => Assert.Equal(pair.First, pair.Second, 0.01f));
        Assert.Equal(0, stereo[^1], 0.001f);
    }

    [Fact]
    public void A_headless_game_notes_what_played_without_making_samples_or_garbage()
    {
        using var game = TestGame.LaunchEngine(scene => scene.Root("Ears").Add(new AudioListener()));
        // Making the samples would fail the test, so the clip proves that a game without a speaker
        // does not ask for them.
        var clip = new AudioClip("Hum", 1, _ => Assert.Fail("Nobody listens."));
        game.Add(new AudioSource { Clip = clip, Volume = 0.4f, Loops = true, PlaysOnWake = true });
        game.Step(5);

        Assert.Equal(0, game.AllocatedOver(100));
        Assert.Equal((clip, 0.4f), game.Sounds.Select(sound => (sound.Clip, sound.Volume)).Single());
    }

    private static AudioClip Steady(float seconds)
    {
        var clip = new AudioClip("Steady", seconds, samples => Array.Fill(samples, 0.5f));
        // Reading the samples has them filled in here, before the clip is played.
        _ = clip.Samples;
        return clip;
    }

    private TestGame Launch() => TestGame.LaunchEngine(
        scene => scene.Root("Ears").Add(new AudioListener()),
        setup => setup with { Platform = new Platform { Speaker = mixer } });

    /// <summary>Runs the game and the mixer side by side, and gives the last left and right sample.</summary>
    private Vector2 Listen(TestGame game, float seconds)
    {
        // Holds one frame of sound at 60 frames a second, times two for left and right. Each Mix
        // overwrites it, so the pair returned belongs to the last frame; 0.1 seconds makes six
        // frames.
        var stereo = new float[AudioClip.SampleRate / 60 * 2];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            mixer.Mix(stereo);
        }

        return new Vector2(stereo[^2], stereo[^1]);
    }
}
