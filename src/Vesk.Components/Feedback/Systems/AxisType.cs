namespace Vesk.Components.Feedback.Systems;

/// <summary>A direction: an axis of the thing itself, the line between a play's owner and target, or none.</summary>
public enum AxisType
{
    Forward,
    Right,
    Up,

    /// <summary>Despite the name, from the target towards the owner.</summary>
    ToTarget,

    /// <summary>From the owner towards the target.</summary>
    FromTarget,
    None,
}

/// <summary>The three directions that a transform has by itself.</summary>
internal static class OwnAxes
{
    public static Vector3 Of(this AxisType axis, Transform transform) => axis switch
    {
        AxisType.Forward => transform.Forward,
        AxisType.Right => transform.Right,
        AxisType.Up => transform.Up,
        _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, null),
    };
}
