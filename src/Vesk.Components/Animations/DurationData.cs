namespace Vesk.Components.Animations;

/// <summary>A range of seconds that several animations share.</summary>
public sealed class DurationData : DataAsset
{
    [Authored] internal Vector2 value;

    public Vector2 Value => value;
}
