namespace Vesk.Engine.Services;

/// <summary>Vibration, on whatever the player holds that can shake.</summary>
public static class Haptics
{
    public const float FullAmplitude = 255;

    /// <summary>The switch over all vibration.</summary>
    public static bool IsOn { get; set; } = true;

    /// <summary>A steady vibration with an amplitude from 0 to <see cref="FullAmplitude"/>.</summary>
    public static void Vibrate(float amplitude, float seconds)
    {
        if (!IsOn || !(amplitude > 0 && seconds > 0)) return;

        Game.Platform.Vibrator.Vibrate(new Vibration(MathF.Min(amplitude, FullAmplitude), seconds));
    }

    [StartUp(StartUpMoment.Registration)]
    private static void Reset() => IsOn = true;
}
