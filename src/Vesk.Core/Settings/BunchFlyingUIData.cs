namespace Vesk.Core.Settings;

/// <summary>How a bunch of coins bursts out and flies off. Each vector is a range to draw from.</summary>
public sealed class BunchFlyingUIData : DataAsset
{
    [Authored] public Vector2 count;
    [Authored] public float sizeUpDelay;
    [Authored] public Vector2 sizeUpAmplitude;
    [Authored] public Vector2 sizeUpDuration;
    [Authored] public Vector2 sizeUpScale;
    [Authored] public Vector2 afterMoveDuration;
    [Authored] public Vector2 afterMoveScale;
    [Authored] public int hapticAmplitude;
    [Authored] public int hapticDuration;
}
