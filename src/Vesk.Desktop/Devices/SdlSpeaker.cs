using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vesk.Engine.Audio;
using static SDL.SDL3;

namespace Vesk.Desktop.Devices;

/// <summary>The system's default sound device, which drains a mixer from a thread of its own.</summary>
public sealed unsafe class SdlSpeaker : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public SdlSpeaker()
    {
        // Without a sound card ALSA fills the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        mixer = new GCHandle<Mixer>(new Mixer());
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null) return;

        Output = mixer.Target;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>What the game plays on: a <see cref="SilentSpeaker"/> where there is no device.</summary>
    public ISpeaker Output { get; } = new SilentSpeaker();

    /// <summary>Holds every sound where it is, for as long as the game stands still out of sight.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value || stream is null) return;

            field = value;
            _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated) return;

        if (stream is not null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int BlockBytes = BlockFrames * Channels * sizeof(float);
        var block = stackalloc float[BlockFrames * Channels];
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
