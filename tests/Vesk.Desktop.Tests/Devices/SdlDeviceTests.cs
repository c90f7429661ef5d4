/*
 * Runs the desktop sound and rumble devices against SDL without real hardware. Sound goes to SDL's
 * disk driver, which writes the mixed samples to a temporary file that the test reads back and
 * measures; rumble goes to a virtual joystick whose callback records the strength. Driver choice
 * is a process-wide hint that has to be set before the speaker is made and is reset in Dispose.
 * The game gets the devices through its Platform.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vesk.Desktop.Devices;
using Vesk.Engine.Audio;
using Vesk.Engine.Services;
using static SDL.SDL3;

namespace Vesk.Desktop.Tests.Devices;

public sealed unsafe class SdlDeviceTests : IDisposable
{
    /// <summary>
    /// Static because the unmanaged callback that writes it has no instance to reach.
    /// </summary>
    private static ushort rumbled;

    private readonly string file = Path.GetTempFileName();

    public void Dispose()
    {
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        File.Delete(file);
    }

    [Fact]
    public void The_device_gets_a_tone_at_the_pitch_volume_and_side_of_its_source()
    {
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        // Leaving the block disposes the game first and then the speaker that it plays through.
        using (var speaker = new SdlSpeaker())
        using (var game = PlayTone(speaker))
        {
            // The driver writes at its own pace, so this waits until a tenth of a second, 4800
            // frames at 48000 Hz, is there, and gives up after 20 seconds.
            Assert.True(SpinWait.SpinUntil(() => Tone().Length > 4800, TimeSpan.FromSeconds(20)));
        }

        var tenthOfSecond = Tone()[..4800];
        // Counts upward zero crossings on the right side. 400 Hz at pitch 2 is 800 Hz, so a tenth
        // of a second has 80, give or take one at the ends.
        var rises = tenthOfSecond.Zip(tenthOfSecond[1..]).Count(pair => pair is { First.Y: <= 0, Second.Y: > 0 });
        Assert.InRange(rises, 79, 81);
        Assert.Equal(0.5f, tenthOfSecond.Max(frame => frame.Y), 0.01f);
        // The source is on the right, which gets the full volume of 0.5, while the left keeps
        // 0.15, or 30 percent of it.
        Assert.Equal(0.15f, tenthOfSecond.Max(frame => frame.X), 0.01f);
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_silent()
    {
        // No driver has this name, so opening a device fails. Pausing and playing must still work,
        // and the sound still counts as played.
        UseDriver("none-of-them");
        using var speaker = new SdlSpeaker { IsPaused = true };
        using var game = PlayTone(speaker);

        Assert.Single(game.Sounds);
    }

    [Fact]
    public void A_controller_rumbles_unless_haptics_are_off()
    {
        using var rumble = new SdlRumble();
        // SDL tells the layout of this structure by its size, which is why version holds sizeof.
        var pad = new SDL_VirtualJoystickDesc { version = (uint)sizeof(SDL_VirtualJoystickDesc), Rumble = &OnRumble };
        SDL_AttachVirtualJoystick(&pad);
        using var game = LaunchOn(new Platform { Vibrator = rumble });

        Haptics.Vibrate(1000, 0.1f);
        Haptics.IsOn = false;
        Haptics.Vibrate(10, 0.1f);

        // The strength of 1000 ends up at the largest value a motor takes, and the call made with
        // haptics off must leave that record alone.
        Assert.Equal(ushort.MaxValue, rumbled);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint userData, ushort low, ushort high)
    {
        rumbled = low;
        return true;
    }

    /// <summary>
    /// Override priority makes this choice win over an audio driver set in the environment.
    /// </summary>
    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);

    private static TestGame LaunchOn(Platform platform) =>
        TestGame.LaunchEngine(configure: setup => setup with { Platform = platform });

    /// <summary>400 Hz an octave up, at half volume, from the right.</summary>
    private static TestGame PlayTone(SdlSpeaker speaker)
    {
        var tone = new AudioClip("Tone", 1, samples =>
        {
            // Spreads 400 whole cycles over the clip, however many samples it has, so the loop
            // closes without a jump.
            for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(MathF.Tau * 400 * i / samples.Length);
        });
        var game = LaunchOn(new Platform { Speaker = speaker.Output });
        var ears = game.Add(new AudioListener());
        ears.Object.Child("Tone", Vector3.Right * 10)
            .Add(new AudioSource { Clip = tone, Pitch = 2, Volume = 0.5f, Range = 50, Loops = true })
            .Play();
        game.Step();
        return game;
    }

    /// <summary>The left and right samples written so far, from the first that is not silent.</summary>
    private Vector2[] Tone()
    {
        // The driver may still have the file open for writing, so sharing has to allow both.
        using var written = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // A frame is two floats, left in X and right in Y. The whole-number division drops a frame
        // that is only partly written.
        var frames = new Vector2[written.Length / sizeof(Vector2)];
        written.ReadExactly(MemoryMarshal.AsBytes(frames.AsSpan()));
        // Skips the silence written before the tone began, so that measuring starts at its first
        // audible frame.
        return [.. frames.SkipWhile(frame => frame == default)];
    }
}
