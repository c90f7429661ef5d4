namespace Vesk.Core.Settings;

/// <summary>The three standard vibration pulses; durations are in milliseconds.</summary>
public sealed class HapticSettings : SingletonData<HapticSettings>
{
    [Authored] public int lightAmplitude;
    [Authored] public int lightDuration;
    [Authored] public int mediumAmplitude;
    [Authored] public int mediumDuration;
    [Authored] public int heavyAmplitude;
    [Authored] public int heavyDuration;
}
