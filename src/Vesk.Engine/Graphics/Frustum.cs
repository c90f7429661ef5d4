using System.Runtime.CompilerServices;

namespace Vesk.Engine.Graphics;

/// <summary>The space that a view and projection see.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <summary>The box round its corners.</summary>
    private readonly Bounds hull;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns[3] + columns[axis];
            planes[axis * 2 + 1] = columns[3] - columns[axis];
        }

        hull = Hull(viewProjection);
    }

    /// <summary>May say yes for a box just outside an edge.</summary>
    public bool Touches(in Bounds bounds)
    {
        // A box wide enough reaches across each plane somewhere, however far it lies from the view.
        if (Vector3.LessThanAny(bounds.Max, hull.Min) || Vector3.GreaterThanAny(bounds.Min, hull.Max)) return false;

        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.HalfSize, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0) return false;
        }

        return true;
    }

    /// <summary>Boundless where some corner lies at or beyond infinity, as it may for a projection set by hand.</summary>
    private static Bounds Hull(in Matrix4x4 viewProjection)
    {
        var boundless = new Bounds(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));
        if (!Matrix4x4.Invert(viewProjection, out var inverse)) return boundless;

        var (hull, side) = (Bounds.Empty, 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = new Vector4((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1, 1);
            var point = Vector4.Transform(clip, inverse);
            if (corner == 0) side = MathF.Sign(point.W);
            if (side == 0 || MathF.Sign(point.W) != side || !float.IsFinite(point.W)) return boundless;

            hull = hull.Including(point.AsVector3() / point.W);
        }

        return hull;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
