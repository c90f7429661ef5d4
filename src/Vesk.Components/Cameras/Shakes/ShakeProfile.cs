namespace Vesk.Components.Cameras.Shakes;

/// <summary>One kind of camera shake.</summary>
public sealed class ShakeProfile : DataAsset
{
    [Authored] public float frequency;
    [Authored] public float intensity;

    /// <summary>Scaled seconds in which it dies down.</summary>
    [Authored] public float time;

    /// <summary>Scaled seconds before it begins.</summary>
    [Authored] public float delay;
}
