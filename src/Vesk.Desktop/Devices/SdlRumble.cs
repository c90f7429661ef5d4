using SDL;
using Vesk.Engine.Services;
using static SDL.SDL3;

namespace Vesk.Desktop.Devices;

/// <summary>Shakes every connected game controller that has motors.</summary>
public sealed unsafe class SdlRumble : IVibrator, IDisposable
{
    /// <summary>A controller's motors take longer than a phone's to spin up; shorter pulses are not felt.</summary>
    private const float ShortestPulse = 0.05f;

    private readonly bool isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);

    public void Vibrate(Vibration pulse)
    {
        if (!isAvailable || !SDL_HasJoystick()) return;

        var strength = (ushort)(pulse.Amplitude / Haptics.FullAmplitude * ushort.MaxValue);
        var milliseconds = (uint)(MathF.Max(pulse.Seconds, ShortestPulse) * 1000);
        int count;
        var ids = SDL_GetJoysticks(&count);
        for (var i = 0; i < count; i++)
        {
            // Left open, since closing it would stop the motors; the subsystem closes it in the end.
            var joystick = SDL_GetJoystickFromID(ids[i]);
            if (joystick is null) joystick = SDL_OpenJoystick(ids[i]);
            if (joystick is not null) SDL_RumbleJoystick(joystick, strength, strength, milliseconds);
        }

        SDL_free(ids);
    }

    public void Dispose()
    {
        if (isAvailable) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);
    }
}
