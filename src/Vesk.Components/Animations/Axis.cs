namespace Vesk.Components.Animations;

/// <summary>One of the three axes of space.</summary>
public enum Axis { X, Y, Z }

/// <summary>Axes as vectors.</summary>
public static class AxisDirections
{
    /// <summary>The unit vector along the axis.</summary>
    public static Vector3 Direction(this Axis axis) => axis switch
    {
        Axis.X => Vector3.UnitX,
        Axis.Y => Vector3.UnitY,
        Axis.Z => Vector3.UnitZ,
        _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, null),
    };
}
