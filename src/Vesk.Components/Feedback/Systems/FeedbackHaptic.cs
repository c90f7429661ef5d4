using Vesk.Core.Device;

namespace Vesk.Components.Feedback.Systems;

/// <summary>Gives one pulse of vibration.</summary>
public sealed class FeedbackHaptic : FeedbackBaseAfterDelay
{
    public enum HapticType { Light, Medium, Heavy }

    [Authored] internal HapticType _hapticType;

    /// <summary>Uses the two values below in place of the type.</summary>
    [Authored] internal bool _customHaptic;

    /// <summary>Milliseconds.</summary>
    [Authored] internal int _duration;

    [Authored] internal int _amplitude;

    protected override void AfterDelay()
    {
        if (_customHaptic) KHaptic.Haptic(_duration, _amplitude);
        else if (_hapticType == HapticType.Light) KHaptic.HapticLight();
        else if (_hapticType == HapticType.Medium) KHaptic.HapticMedium();
        else KHaptic.HapticHard();
    }
}
