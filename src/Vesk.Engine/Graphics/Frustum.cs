using System.Runtime.CompilerServices;

namespace Vesk.Engine.Graphics;

/// <summary>The space that a view and projection see.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns[3] + columns[axis];
            planes[axis * 2 + 1] = columns[3] - columns[axis];
        }
    }

    /// <summary>May say yes for a box just outside a corner.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.HalfSize, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0) return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
