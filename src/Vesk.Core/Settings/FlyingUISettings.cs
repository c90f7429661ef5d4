using Vesk.Engine.Tweening;

namespace Vesk.Core.Settings;

/// <summary>How a single coin flies to the money bar.</summary>
public sealed class FlyingUISettings
{
    [Authored] public Vector2 claimCount;

    /// <summary>Seconds until the flying money is counted.</summary>
    [Authored] public float updateMoneyDbDelay;

    [Authored] public float startScale;
    [Authored] public float endScale;
    [Authored] public float animationsDuration;
    [Authored] public Ease animationEase;
    [Authored] public Vector2 rainAmplitude;
}
