using Vesk.Engine.Physics.Shapes;
using Vesk.Engine.Physics.Solving;

namespace Vesk.Engine.Physics;

/// <summary>
/// Writes the colliders in a volume into the caller's buffer, as many as fit, and returns their number.
/// </summary>
public static class Overlaps
{
    public static int Sphere(
        Vector3 centre, float radius, Span<Collider?> found, LayerMask? mask = null,
        TriggerQuery triggers = TriggerQuery.Hit) =>
        Find(Convex.Round(centre, MathF.Max(radius, 1e-4f)), found, new QueryFilter(mask, triggers));

    public static int Box(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Span<Collider?> found, LayerMask? mask = null,
        TriggerQuery triggers = TriggerQuery.Hit) =>
        Find(Convex.Box(centre, Vector3.Abs(halfSize), rotation), found, new QueryFilter(mask, triggers));

    private static int Find(in Convex volume, Span<Collider?> found, QueryFilter filter)
    {
        var box = volume.Bounds;
        if (!float.IsFinite(box.Min.LengthSquared() + box.Max.LengthSquared())) return 0;

        var simulation = Simulation.Current;
        simulation.CatchUp();
        var count = 0;
        foreach (var proxy in simulation.Near(box))
        {
            if (count == found.Length) break;

            var shape = (ColliderShape)proxy;
            if (!filter.Takes(shape)) continue;
            if (shape.Collider.Shapes.Count > 1 && Holds(found[..count], shape.Collider)) continue;

            foreach (ref readonly var piece in shape.PiecesIn(box))
            {
                if (!Touches.Any(piece, volume)) continue;

                found[count++] = shape.Collider;
                break;
            }
        }

        return count;
    }

    private static bool Holds(Span<Collider?> found, Collider collider)
    {
        foreach (var other in found)
        {
            if (other == collider) return true;
        }

        return false;
    }
}
