namespace Vesk.Components.Transforms;

/// <summary>Vectors that are authored as one switch for each axis.</summary>
internal static class AxisMasks
{
    /// <summary>
    /// Takes each axis from <paramref name="marked"/> where the mask holds <paramref name="mark"/>, give or take a
    /// hundredth, and from <paramref name="otherwise"/> elsewhere.
    /// </summary>
    public static Vector3 Choose(this Vector3 mask, float mark, Vector3 marked, Vector3 otherwise) => new(
        mask.X.Almost(mark) ? marked.X : otherwise.X,
        mask.Y.Almost(mark) ? marked.Y : otherwise.Y,
        mask.Z.Almost(mark) ? marked.Z : otherwise.Z);
}
