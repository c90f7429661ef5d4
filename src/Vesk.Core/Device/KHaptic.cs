using Vesk.Engine.Services;
using Vesk.Engine.Storage;

namespace Vesk.Core.Device;

/// <summary>
/// Short vibration pulses, unless the player has switched them off. One too soon after another is dropped.
/// </summary>
public static class KHaptic
{
    /// <summary>Scaled seconds.</summary>
    public const float MinDelayBetweenHaptics = 0.1f;

    /// <summary>The preference that holds 0 while vibration is off.</summary>
    public const string SwitchKey = "IsVibro";

    private static float _timeOfNextHaptic;

    private static HapticSettings Pulses => HapticSettings.Instance;

    public static void Haptic(int durationMs, int amplitude)
    {
        if (Prefs.GetInt(SwitchKey, 1) == 0 || Time.Now < _timeOfNextHaptic) return;

        Haptics.Vibrate(amplitude, durationMs / 1000f);
        _timeOfNextHaptic = Time.Now + MinDelayBetweenHaptics;
    }

    public static void HapticLight() => Haptic(Pulses.lightDuration, Pulses.lightAmplitude);

    public static void HapticMedium() => Haptic(Pulses.mediumDuration, Pulses.mediumAmplitude);

    public static void HapticHard() => Haptic(Pulses.heavyDuration, Pulses.heavyAmplitude);

    [StartUp(StartUpMoment.AfterFirstScene)]
    public static void ResetLastTime() => _timeOfNextHaptic = 0;
}
